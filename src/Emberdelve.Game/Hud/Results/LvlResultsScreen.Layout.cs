/*
 * Builds the widget tree of the results window: a trophy above a panel with figures, loot and two
 * buttons. Build stores the buttons, the level label and the list of result lines in the window's
 * fields, which OnCreated and Show then use. Figures and Loot decide which statistics can appear
 * at all, since Show only fills lines that exist here.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;
using static Emberdelve.GameTime.StatRecorder;

namespace Emberdelve.Hud.Results;

public sealed partial class LvlResultsScreen
{
    /// <summary>
    /// With all thirteen loot tiles the rows hold five, five and three.
    /// </summary>
    private const int RewardsInARow = 5;
    private const float TrophySize = 300;

    private List<LevelResult> resultTexts = null!;
    private Label lvlText = null!;
    private KitButton continueButton = null!;
    private KitButton getDiamondsForAdButton = null!;

    public static LvlResultsScreen Build()
    {
        // Created first, because the panel's parts are assigned to its fields while the panel is
        // being put together.
        var window = new LvlResultsScreen();
        var panel = Kit.Panel(
                "results.title",
                Text(Lettering.Heading).Into(out window.lvlText),
                Kit.Card(Column(Spacing.Small, Figures()).FillingWidth()),
                Kit.Well(
                    Translated(Lettering.Soft, "results.loot"),
                    CentredGrid(RewardsInARow, new Vector2(Sizes.Tile), Spacing.Tight, Loot())
                ),
                Row(
                    Spacing.Normal,
                    Kit.AdButton(
                            Text(Lettering.Heading, $"+{RewardAdDiamondsAmount}"),
                            Picture("resources/diamond", Sizes.InlineIcon)
                        )
                        .Named("WinReward")
                        .Into(out window.getDiamondsForAdButton),
                    Kit.Button("results.continue", Tone.Go).Into(out window.continueButton)
                )
            )
            .WithoutClose();
        // The cue hangs on the panel's node and plays whenever the window raises OnShow.
        window.OnShow += panel.Node.Add(new SoundCue("victory")).Play;
        // Must follow the building of the panel. The search by base type gathers text lines and
        // loot tiles into one list, so Show can treat them alike.
        window.resultTexts = panel.Node.FindAllInChildren<LevelResult>();

        // The rays are three times the trophy's size, 900 against 300, and so reach well beyond
        // the box that the layout reserves.
        var trophy = Box(TrophySize, TrophySize, Kit.Rays(TrophySize * 3), Picture("ui/trophy", TrophySize));
        return Mount(window, Column(Spacing.Section, trophy, panel)).Holding(ResourceBar.DiamondsOverWindow());
    }

    private static INodeHolder[] Figures() =>
        [
            LvlResultTextLine.Build(RecordedStat.EnemyKilled, "units/devil", "results.enemies"),
            LvlResultTextLine.Build(RecordedStat.AllyKilled, "units/dwarf", "results.allies"),
            LvlResultTextLine.Build(RecordedStat.TimePast, "ui/clock", "results.time"),
        ];

    /// <summary>
    /// Each entry pairs the statistic that supplies the amount with the resource that supplies icon
    /// and colour. The two must agree, or a tile would show one resource's amount under another's
    /// icon.
    /// </summary>
    private static INodeHolder[] Loot() =>
        [
            LevelResultImage.Build(RecordedStat.RedstoneObtained, ResourceType.Redstone),
            LevelResultImage.Build(RecordedStat.SkullsObtained, ResourceType.Skull),
            LevelResultImage.Build(RecordedStat.StonesObtained, ResourceType.Stone),
            LevelResultImage.Build(RecordedStat.DiamondsObtained, ResourceType.Diamond),
            LevelResultImage.Build(RecordedStat.CoinsObtained, ResourceType.Coin),
            LevelResultImage.Build(RecordedStat.GoldenKeysObtained, ResourceType.GoldenKey),
            LevelResultImage.Build(RecordedStat.SilverKeysObtained, ResourceType.SilverKey),
            LevelResultImage.Build(RecordedStat.WeaponBlueprintsObtained, ResourceType.WeaponBlueprint),
            LevelResultImage.Build(RecordedStat.BreastplateBlueprintsObtained, ResourceType.BreastplateBlueprint),
            LevelResultImage.Build(RecordedStat.PendantBlueprintsObtained, ResourceType.PendantBlueprint),
            LevelResultImage.Build(RecordedStat.BeltBlueprintsObtained, ResourceType.BeltBlueprint),
            LevelResultImage.Build(RecordedStat.BootsBlueprintsObtained, ResourceType.BootsBlueprint),
            LevelResultImage.Build(RecordedStat.GlovesBlueprintsObtained, ResourceType.GlovesBlueprint),
        ];
}
