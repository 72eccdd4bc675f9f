/*
 * Builds a small lobby canvas with a number field, a start button and a line of text. A click
 * parses the field and passes the number to LevelTestBot, which prepares the run and loads the
 * level. The text comes from the saved progress data.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Settings;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.DebugTools.LevelTest;

/// <summary>The lobby's panel that hands a level to the bot, and shows how long its last run took.</summary>
public sealed class LevelTestBotView(
    LevelTestBot levelTestBot,
    TextField levelInputField,
    Button startButton,
    Label durationText
) : Component
{
    private const float Width = 370;
    private const float Top = 560;

    [Inject]
    private readonly GameState _gameState = null!;

    public static Canvas Build(LevelTestBot bot)
    {
        var field = Kit.Field("Level").Named("BotLevel");
        var start = Kit.IconButton("ui/play", Tone.Ally).Named("StartBot");
        var duration = Text(Lettering.Small).FillingWidth();
        var panel = Column(Spacing.Tight, Row(Spacing.Tight, field, start).FillingWidth(), duration)
            .Named("LevelTestBot")
            .Padded(Spacing.Small)
            .Wide(Width)
            .Backed(Skins.Well)
            .At(Anchor.TopLeft, Spacing.Small, -Top)
            .With(new LevelTestBotView(bot, field, start, duration));
        // One above the HUD's order, so the panel is drawn over it.
        return ScreenCanvas("Level test", CanvasOrder.Hud + 1, panel);
    }

    protected override void OnCreated() => startButton.Clicked += StartRun;

    protected override void OnStart()
    {
        // Read once at start, so a later change to the stored time shows only when the panel is
        // built again. An empty string means no time is stored.
        var duration = _gameState.DataInstance.levelProgressData.LastBotRunDuration;
        durationText.Text = duration == "" ? "Last bot run --:--" : $"Last bot run: {duration}";
    }

    private void StartRun()
    {
        // Empty text, letters and numbers too large for an int all fail to parse; they log a
        // warning and start nothing.
        if (int.TryParse(levelInputField.Text, out var index))
            levelTestBot.RunWithLevelIndex(index);
        else
            Logger.Warning("[LevelTestBotView] Invalid level index input.");
    }
}
