/*
 * Replaces whatever map stands with a new one, in stages. Load swaps the decorations and starts a
 * routine that clears the old tiles, waits a frame and starts the blueprint pass. The end of that
 * pass starts the build pass, whose end initializes the container and raises onMapLoaded.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Map.Levels;
using Emberdelve.Map.Scenery;
using Emberdelve.Settings;

namespace Emberdelve.Map;

/// <summary>Builds the level that the saved progress selects, over the scene's first few frames.</summary>
public sealed class MapLoader(Node tileMapRoot, TileMapGenerator creator, MapContainer mapContainer) : Component
{
    [Inject]
    private readonly GameSettings _settings = null!;

    [Inject]
    private readonly LevelProgressData _progress = null!;

    public event Action? onMapLoaded;

    public void LoadLevel()
    {
        var chapter = _settings.GetChapter(_progress.SelectedChapterIndex);
        Load(chapter.GetLevel(_progress.SelectedLevelIndex), chapter.Palette);
    }

    /// <summary>Loads any level; in the scene's first frame, in place of the selected one.</summary>
    public void Load(LevelAsset level, WorldPalette palette)
    {
        // A load still waiting out its frame is dropped, so the later call decides which level is
        // built.
        StopAllRoutines();
        Node.FindInChildren<LevelDecorations>()?.Node.Destroy();
        new Template<LevelDecorations>(() => LevelDecorations.Build(level, palette)).Instantiate(Node);
        StartRoutine(Generate(level.tileMapAsset));
    }

    private IEnumerator<Wait> Generate(TileMapAsset tileMap)
    {
        // Goes backwards so that the indices still to visit stay valid if destroying a child
        // shortens the list.
        for (var i = tileMapRoot.Children.Count - 1; i >= 0; i--)
            tileMapRoot.Children[i].Destroy();
        yield return Wait.Frame;

        creator.Asset = tileMap;
        // Both handlers are attached before the pass starts, so that even a pass that ends at once
        // is heard.
        creator.BlueprintsCompleted += OnBlueprintsCompleted;
        creator.BuildCompleted += OnBuildCompleted;
        creator.StartBlueprintPass();
    }

    private void OnBlueprintsCompleted()
    {
        // Each handler detaches itself, or the next load would run it twice.
        creator.BlueprintsCompleted -= OnBlueprintsCompleted;
        creator.StartBuildPass();
    }

    private void OnBuildCompleted()
    {
        creator.BuildCompleted -= OnBuildCompleted;
        // Must precede the event: its listeners read the bounds and the collector that this sets.
        mapContainer.Initialize();
        onMapLoaded?.Invoke();
    }
}
