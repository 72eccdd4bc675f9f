/*
 * Plays levels on the sandbox ad network and checks when the ad break comes, what it does to time
 * and sound, and what it pays. Run and Until move the simulated game on by seconds, Sight tells
 * what is on screen, and Events returns the analytics sent. The notice is due between 114 and 117
 * seconds of counted play, so the tests that wait 120 seconds or more leave room for it.
 */
using Emberdelve.Advertising;
using Emberdelve.Advertising.Screens;
using Emberdelve.Characters;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Perks;
using Emberdelve.Purchases.Shop;
using Emberdelve.Tutorials.Level;
using Emberdelve.Wallet;
using Emberdelve.Windows;
using static Emberdelve.Engine.Services.SandboxSettings;
using static Emberdelve.Game.Tests.Advertising.AdScenes;

namespace Emberdelve.Game.Tests.Advertising;

public sealed class AdBreakTests
{
    private const string Notice = nameof(AdBreakScreen);

    [Fact]
    public void Two_minutes_of_play_bring_a_notice_an_ad_and_twenty_redstone()
    {
        using var game = InLevel();
        // At double speed the notice must still take its 114 to 117 seconds, and the ad must give
        // back speed 2, not 1.
        game.Get<GameTimeManager>().SetTargetTimeScale(2);
        var before = game.Wallet[ResourceType.Redstone];

        game.Run(114);
        Assert.False(Sight.Sees(Notice));
        game.Until(Notice, 3);
        Assert.Equal(0, Time.Scale);

        game.Until("Countdown", 4.2f);
        AssertHeldStill();

        game.Run(3.5f);
        AssertRunning(speed: 2);
        Assert.False(Sight.Sees(Notice));
        Assert.Equal(before + 20, game.Wallet[ResourceType.Redstone]);
        var watched = Assert.Single(game.Events("video_ads_watch"));
        Assert.Equal(("ad_break", "watched", "3"), (watched["placement"], watched["result"], watched["level_number"]));
    }

    [Fact]
    public void The_first_two_levels_have_no_breaks()
    {
        // 130 seconds would be enough for a break, so the missing event shows that none was even
        // tried.
        using var game = InLevel(2).Run(130);

        Assert.Empty(game.Events("video_ads_available"));
    }

    [Fact]
    public void The_count_waits_while_the_player_is_busy_in_a_window()
    {
        using var game = InLevel().Run(100);

        game.Get<WindowDispatcher>().Open<PurchasesScreen>();
        game.Run(60).Get<WindowDispatcher>().Close<PurchasesScreen>();

        // 100 seconds before the window and 14 after it make the same 114 as without one; the 60
        // in between do not count.
        game.Run(14);
        Assert.False(Sight.Sees(Notice));
        game.Until(Notice, 3);
    }

    [Fact]
    public void Ads_going_off_during_the_notice_close_it_and_let_the_level_run()
    {
        using var game = InLevel().Until(Notice, 120);

        game.Get<AdService>().IsActive = false;
        // Six seconds outlast the notice, so an ad still to come would have started.
        game.Run(6);

        AssertRunning();
        Assert.False(Sight.Sees(Notice));
        Assert.Empty(game.Events("video_ads_start"));
    }

    [Fact]
    public void A_win_during_the_notice_closes_it_and_leaves_time_stopped()
    {
        using var game = InLevel().Until(Notice, 120);
        var devil = Character.EnabledInstances.Single(unit => unit.Team == game.Get<TeamSettings>().EnemyTeam);

        devil.TakeDamage(float.MaxValue);
        devil.Node.Destroy();
        // Another full count passes after the win, so neither the old notice nor a new one may
        // turn up.
        game.Run(130);

        Assert.True(game.Get<LvlFinishObserver>().IsEnded);
        Assert.Equal(0, Time.Scale);
        Assert.False(Sight.Sees(Notice));
        Assert.Empty(game.Events("video_ads_start"));
    }

    [Fact]
    public void A_break_leaves_time_stopped_for_a_tutorial_that_was_holding_it()
    {
        using var game = TestGame.Boot(Saves.AtLevel(3, save => save.Pending<OpenPerkTutorial>())).StartLevel();
        while (game.Get<PerkActivator>().ClaimAttempts == 0)
            game.Get<PerkActivator>().AddGoldExp();

        game.Until("Countdown", 125).Run(4);

        // Speed 0 with the sound back on: the ad returns what it found, and the tutorial still
        // holds the level.
        AssertRunning(speed: 0);
        Assert.True(Sight.Sees("Hand"));
    }

    [Fact]
    public void A_break_with_nothing_to_show_is_skipped_without_a_notice()
    {
        var files = Saves.AtLevel(3);
        files["services.json"] = """{ "sandbox": { "ads": "noFill" } }""";
        using var game = TestGame.Boot(files).Run(1).PlayMap(AdScenes.Map);
        // Checked after each step, so a notice that stopped time for a single frame would fail the
        // test.
        game.Stepped += () => AssertRunning();

        game.Run(125);

        var refusal = Assert.Single(game.Events("video_ads_available"));
        Assert.Equal(("not_available", "failed"), (refusal["result"], refusal["load_state"]));
    }

    [Fact]
    public void A_break_whose_ad_fails_to_appear_pays_nothing_and_lets_the_level_run()
    {
        using var game = InLevel();
        var before = game.Wallet[ResourceType.Redstone];
        // This failure strikes when the ad is to be shown, unlike noFill, which skips the break
        // before its notice.
        MakeNetwork(AdBehaviour.Failing);

        game.Run(122);

        AssertRunning();
        Assert.Equal(before, game.Wallet[ResourceType.Redstone]);
        Assert.Equal("interstitial", Assert.Single(game.Events("video_ads_failed"))["ad_type"]);
    }

    [Fact]
    public void The_banner_keeps_to_levels_covers_no_button_and_goes_with_the_ads()
    {
        var save = Saves.AtLevel(3);
        using var game = TestGame.Boot(save).Run(6);
        Assert.False(Sight.Sees("Banner"));

        game.PlayMap(AdScenes.Map).Until("Banner", 2).Run(1);
        var banner = Sight.FindAll("Banner").Single().Rect;
        // Each control has to start where the banner ends or further on; only the World control is
        // left out.
        Assert.All(
            VisibleWidget.All().Where(widget => widget.IsControl && widget.Name != "World"),
            control => Assert.True(control.Rect.Min.Y >= banner.Max.Y, control.Name)
        );

        game.Get<AdService>().IsActive = false;
        game.Step(2);
        Assert.False(Sight.Sees("Banner"));
    }
}
