using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;

namespace Emberdelve.Characters.Stats;

/// <summary>How the equipment screens name and picture a stat.</summary>
public sealed class CharacterStatsConfig
{
    /// <summary>The term of each stat's name.</summary>
    public required IReadOnlyDictionary<CharacterStat, string> StatNames { get; init; }

    /// <summary>The id of each stat's icon.</summary>
    public required IReadOnlyDictionary<CharacterStat, string> SpritePerStat { get; init; }
    public required Sprite ErrorSprite { get; init; }

    public Sprite GetSprite(CharacterStat stat) =>
        Assets.Find<Sprite>(SpritePerStat.GetValueOrDefault(stat, "")) ?? ErrorSprite;
}
