using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Map.Levels;

namespace Emberdelve.Map.LevelProgress;

/// <summary>A run of levels under one title; perks last from its first level to its last.</summary>
[AssetFolder("chapters")]
public sealed class ChapterAsset : GameDataAsset
{
    /// <summary>The term of the title, which the chapter's number follows.</summary>
    public required string chapterName { get; init; }
    public required IReadOnlyList<LevelAsset> levelAssets { get; init; }

    /// <summary>The colours, light, rock and strewn props of all its levels.</summary>
    public required WorldPalette Palette { get; init; }

    public IReadOnlyList<LevelAsset> Levels => levelAssets;

    /// <summary>An index past the last level wraps.</summary>
    public LevelAsset GetLevel(int index) => levelAssets[index % levelAssets.Count];

    protected override void OnLoaded() =>
        Require(levelAssets.Count > 0, "a chapter needs at least one level", LineOf("levelAssets"));
}
