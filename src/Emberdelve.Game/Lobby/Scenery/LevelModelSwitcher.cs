/*
 * Builds the turning plinth with its figures and changes what stands on it whenever the chapter
 * view reports a kind of model. The chest and the dwarf are built once and shown or hidden, while
 * a boss is built for its level and destroyed at the next report. The kind comes with the event,
 * but the details are read from the selected level at that moment, so the selection must be up to
 * date before the event is raised.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Lobby.Chapters;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Theme;

namespace Emberdelve.Lobby.Scenery;

/// <summary>Puts the selected level's boss or chest on the plinth; a dwarf keeps it warm while there is neither.</summary>
public sealed class LevelModelSwitcher(
    ChapterSelectionView chapterSelectionView,
    IReadOnlyList<LevelModelSwitcher.LevelModelEntry> models,
    Node spawnPoint,
    Node dwarf
) : Component
{
    private const float PlinthScale = 1.7f;
    /// <summary>
    /// Comes to 0.54 × 1.7 = 0.918, and follows the plinth's scale so that the two can't drift
    /// apart.
    /// </summary>
    private const float PlinthHeight = 0.54f * PlinthScale;
    private const float BossScale = 1.8f;
    private const float ChestScale = 2.3f;
    private const float DwarfScale = 2.6f;

    /// <summary>By a chest's <c>ChestIndex</c>.</summary>
    private static readonly string[] ChestModels = ["chest-wooden", "chest-silver", "chest-gold"];

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    /// <summary>
    /// Null while no boss stands on the plinth; it gives access to the boss's node for its removal.
    /// </summary>
    private BossPreview? _boss;

    public static Node Build(ChapterSelectionView chapterSelectionView)
    {
        // The first chest model is only a starting one, as a level with a chest swaps in its own.
        var (chest, dwarf) = (Figure(ChestModels[0], ChestScale), Figure("dwarf", DwarfScale));
        var spawnPoint = new Node("Turntable") { new Turntable(), Figure("plinth", PlinthScale), chest, dwarf };
        // Raises the parent, so the plinth and the figures on it move up together.
        spawnPoint.LocalPosition = Vector3.UnitY * PlinthHeight;

        var switcher = new LevelModelSwitcher(
            chapterSelectionView,
            [new(chest, LevelModelType.Chest)],
            spawnPoint,
            dwarf
        );
        var spotlight = new PointLight
        {
            Color = Palette.Card,
            Radius = 3.2f,
            Strength = 0.5f,
        };
        return new Node("Preview") { switcher, spotlight, spawnPoint };
    }

    protected override void OnCreated() => chapterSelectionView.OnModelFound += Show;

    private static Node Figure(string model, float scale) =>
        new Prop(Assets.Get<ModelRecipe>(model), Vector3.Zero, Scale: scale).Build();

    private void Show(LevelModelType type)
    {
        // Done first for each kind, so that a boss never shares the plinth with its successor.
        _boss?.Node.Destroy();
        _boss = null;
        dwarf.SetActive(type == LevelModelType.Default);

        var level = _levelProgressController.SelectedLevel;
        foreach (var (preview, levelModelType) in models)
        {
            // An entry shows only when both it and the report are of the chest kind; the boss and
            // the dwarf are handled apart from this list.
            preview.SetActive(type == LevelModelType.Chest && levelModelType == type);
            // Swaps the model on the standing node instead of building another: a ChestIndex of 2
            // gives chest-gold. The index must lie from 0 to 2, or the lookup throws.
            if (levelModelType == LevelModelType.Chest && level.chestRewardItem is { } chest)
                preview.Get<Model>().Recipe = Assets.Get<ModelRecipe>(ChestModels[chest.ChestIndex]);
        }

        if (type == LevelModelType.Boss && level.bossPreview is { } boss)
        {
            // The marker sits on the figure's own node, so destroying that node later removes
            // both.
            _boss = Figure(boss.Id, BossScale).Add(new BossPreview());
            // Joins the turntable's node, and so turns and stands at the same height as the other
            // figures.
            spawnPoint.Add(_boss.Node);
        }
    }

    /// <summary>A standing preview, and the kind of level that it is shown for.</summary>
    public sealed record LevelModelEntry(Node Preview, LevelModelType levelModelType);
}
