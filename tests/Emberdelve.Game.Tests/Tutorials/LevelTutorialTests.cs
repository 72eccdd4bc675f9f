/*
 * Plays the tutorials that run inside a level and checks when each starts, what it holds back and
 * how it gives way. Pupil.Facing brings the game to one tutorial, and following the hand makes its
 * next press. Time.Scale shows whether the level stands still, and the order of the completed
 * tutorials shows how one leads to the next.
 */
using Emberdelve.Core;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Services;
using Emberdelve.GameTime;
using Emberdelve.Hud.Options;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map;
using Emberdelve.Perks;
using Emberdelve.Tutorials.Level;
using Emberdelve.Upgrades.Window;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Game.Tests.Tutorials;

public sealed class LevelTutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_greeting_holds_the_level_still_until_the_first_dwarf(bool isSkipped)
    {
        using var game = Pupil.Facing<SpawnTutorial>().Until("Speech");
        var (middle, camera) = (Screen.Size / 2, game.Get<Camera>().Node);
        var view = camera.Position;

        // Neither a click nor a drag may get past the greeting: no dwarf appears and the camera
        // stays where it was.
        game.Click(middle).Drag(middle, middle * 1.4f).Run(0.5f);
        Assert.Empty(game.Get<MapFacade>().SpawnedAllies);
        Assert.Equal((0, view), (Time.Scale, camera.Position));
        Assert.False(Sight.Sees("Dwarf") || Sight.Sees("Energy"));

        // Skipping only shortens the speech: the hand must show within 0.2 seconds, and its press
        // still has to be made.
        if (isSkipped)
            game.Click("tutorial.skip").Until("Hand", seconds: 0.2f);
        game.FollowHand();

        Assert.Single(game.Get<MapFacade>().SpawnedAllies);
        Assert.Equal(1, Time.Scale);
        Assert.True(Sight.Sees("Dwarf") && Sight.Sees("Energy"));
    }

    [Fact]
    public void The_perk_tutorial_waits_for_gold_and_for_windows_and_the_third_tutorial_raises_the_milestone()
    {
        using var game = Pupil.Facing<SpawnTutorial>().FollowHand();
        var (perks, milestones) = (game.Get<PerkActivator>(), game.Get<ConditionalUIController>());
        // Mining alone brings the perks to a first claim attempt, and that must not start a
        // tutorial.
        while (perks.ClaimAttempts == 0)
            perks.AddBlockMinedExp();
        Assert.False(game.Step(5).IsInTutorial);

        // The redstone is for the upgrade tutorial, whose press opens the upgrades window. The
        // gold is for the perk tutorial, which must hold back until that window is closed.
        game.Wallet.AddResource(ResourceType.Redstone, 500);
        perks.AddGoldExp();
        game.FollowHand().Run(1);
        Assert.True(game.Get<WindowDispatcher>().IsOpen<UpgradesScreen>());
        Assert.False(game.IsInTutorial || milestones.IsConditionMet(ICondition.ConditionType.TutorialsEnded));

        game.Click("Close").FollowHand();
        Assert.Equal([nameof(SpawnTutorial), nameof(OpenUpgradeTutorial), nameof(OpenPerkTutorial)], game.Completed);
        Assert.True(milestones.IsConditionMet(ICondition.ConditionType.TutorialsEnded));
        Assert.True(game.Run(1).Get<GameTimeManager>().IsStopped);
    }

    [Fact]
    public void A_window_that_opens_over_a_tutorial_can_be_answered_first()
    {
        using var game = Pupil.Facing<OpenUpgradeTutorial>().UntilHand();

        game.Get<WindowDispatcher>().Open<SettingsScreen>();
        game.Run(1);

        // The hand hides while the window is open and must return once it closes, or FollowHand
        // would have nothing to press.
        Assert.False(Sight.Sees("Hand"));
        Assert.False(game.Click("Close").FollowHand().IsInTutorial);
    }

    [Theory]
    [InlineData(2, "failing", "store_unavailable")]
    [InlineData(3, "normal", "level_passed")]
    public void The_speed_tutorial_bows_out_unseen_where_the_speed_is_not_free(int level, string store, string reason)
    {
        var files = Saves.AtLevel(level, save => save.Pending<ActivateBoosterTutorial>());
        files[ServiceSettings.FileName] = $$"""{ "sandbox": { "store": "{{store}}" } }""";
        using var game = TestGame.Boot(files).StartLevel();

        // The skip is recorded with its reason, followed by the same -1 step that a finished
        // tutorial leaves.
        Assert.Equal([$"ActivateBoosterTutorial_skipped_{reason}", "-1_ActivateBoosterTutorial"], game.TutorialSteps);
        Assert.False(Sight.Sees("Dimming"));
        Assert.Equal(1, Time.Scale);
        Assert.Empty(game.TakeErrors());
    }
}
