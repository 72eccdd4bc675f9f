/*
 * Checks the lobby's chapter browser: the trail of level slots, the cave behind it, the model on
 * the plinth, and which buttons are offered. The three properties at the top condense the scene
 * into short strings, so that one comparison covers a whole view. Tests move with the chapter
 * buttons and read the scene after each move.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Graphics;
using Emberdelve.Lobby.Chapters;
using Emberdelve.Lobby.Scenery;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Game.Tests.Lobby;

public sealed class ChapterSelectionTests
{
    /// <summary>A sign for each stop: x completed, o current, a dot ahead.</summary>
    private static string Trail =>
        string.Concat(SceneDirector.FindAll<LevelSlotView>().Select(slot => "xo."[(int)slot.State]));

    /// <summary>
    /// Models that are not running are left out, so a model that was switched off but kept in the
    /// scene does not count. The plinth itself is dropped by its id.
    /// </summary>
    private static string[] OnThePlinth =>
        [
            .. SceneDirector
                .Find<LevelModelSwitcher>()!
                .Node.FindAllInChildren<Model>()
                .Where(model => model.IsRunning && model.Recipe.Id != "plinth")
                .Select(model => model.Recipe.Id),
        ];

    /// <summary>
    /// Single throws if two caves run at once or none does, so each reading also checks that the
    /// old cave was switched off.
    /// </summary>
    private static string Cave => SceneDirector.FindAll<Terrain>().Single(cave => cave.IsRunning).Palette.Id;

    [Fact]
    public void Only_the_chapter_with_the_furthest_level_can_be_played()
    {
        // Chapters have ten levels and the title counts on across them: level 13 is the third slot
        // of chapter 2, which gives two completed slots, the current one and seven ahead.
        using var game = TestGame.Boot(Saves.AtLevel(13)).Until("Chapter 2-13");
        Assert.Equal(("xxo.......", "moss-hollow"), (Trail, Cave));

        game.Click("PreviousChapter").Until("Chapter 1-1");
        // In a finished chapter the marker stands on the first slot and the other nine are
        // completed, although no level here can be played.
        Assert.Equal(("oxxxxxxxxx", "ember-mine"), (Trail, Cave));
        Assert.False(Sight.Sees("Play") || Sight.Sees("PreviousChapter"));

        // Two presses lead from chapter 1 over chapter 2 to chapter 3, which is still locked.
        game.Click("NextChapter").Click("NextChapter").Until("Win all 10 levels of chapter 2");
        Assert.Equal(("..........", "frost-vault"), (Trail, Cave));
        Assert.True(Sight.Sees("ChapterLock") && !Sight.Sees("Play"));
        game.Click("ChapterLock").Until("LockedNotice", seconds: 1);

        // Chapter 5 uses the cave of chapter 1 again, under the same name.
        game.Click("NextChapter").Click("NextChapter").Until("Chapter 5").Until("Ember Mine");
        Assert.Equal("ember-mine", Cave);

        // Three steps back from chapter 5 reach chapter 2. Browsing must not have changed the
        // selected level, which is still its third.
        game.Click("PreviousChapter").Click("PreviousChapter").Click("PreviousChapter").StartLevel();
        Assert.Equal("2-03", game.Get<LevelProgressController>().SelectedLevel.Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plinth_shows_what_the_level_holds_but_not_from_another_chapter(bool hasBoss)
    {
        // The two cases exclude each other: a boss takes the plinth if the level has one, and the
        // chest is looked for only in a level without a boss. The chest with index 1 is the silver
        // one.
        var number = Levels.FirstWhere(level =>
            hasBoss ? level.bossPreview is not null : level is { bossPreview: null, chestRewardItem.ChestIndex: 1 }
        );
        using var game = TestGame.Boot(Saves.AtLevel(number)).Until("LevelSlot");
        var model = game.Get<LevelProgressController>().SelectedLevel.bossPreview?.Id ?? "chest-silver";
        Assert.Equal([model], OnThePlinth);

        game.Click("NextChapter");
        Assert.Equal(["dwarf"], OnThePlinth);

        game.Click("PreviousChapter");
        Assert.Equal([model], OnThePlinth);
    }

    [Fact]
    public void Dragging_leaves_the_cave_where_it_is()
    {
        using var game = TestGame.Boot(Saves.AtLevel(2)).Until("LevelSlot").Step(2);
        var plinth = Camera.Main!.WorldToScreen(Vector3.Zero);

        // Starts on the plinth and moves both across and up or down, so that a camera following
        // either axis would shift the projected origin.
        game.Drag(plinth, plinth + new Vector2(90, 140));

        Assert.Equal(plinth, Camera.Main.WorldToScreen(Vector3.Zero));
    }

    [Fact]
    public void Only_a_development_build_can_switch_the_language_and_reset_the_levels()
    {
        // Both games boot from the same options, and the first is disposed before the second
        // starts. The development flag is thus the only difference in their setup.
        var options = new SimulationOptions { Files = Saves.AtLevel(4) };
        using (TestGame.Boot(options).Until("Play"))
            Assert.False(Sight.Sees("Language") || Sight.Sees("ResetLevels"));

        using var game = TestGame.Boot(options with { IsDevelopment = true });
        // The new title proves that the language changed at once, without a restart. The language
        // window is closed before the reset is pressed.
        game.Until("Play").Click("Language").Click("Русский").Until("Глава 1-4").Click("Close").Click("ResetLevels");
        // The index counts from zero, so 0 is the first level.
        Assert.Equal(0, game.Get<LevelProgressController>().TotalLevelIndex);
    }
}
