/*
 * Checks the windows that greet the player in the lobby: the chest reward, the new unit and the
 * rating request. The save's flags decide which of them are due, and they must come one after
 * another and not return once dealt with. Chest tests start from BootWithChestOf, which also hands
 * over the reward so that payments can be compared with it.
 */
using Emberdelve.Core;
using Emberdelve.Dev.Playing;
using Emberdelve.GameShop.Chests;
using Emberdelve.Lobby.News;
using Emberdelve.Lobby.Rating;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Lobby;

public sealed class GreetingTests
{
    private const string Chest = nameof(ChestRewardScreen);
    private const string NewUnit = nameof(NewUnitScreen);
    private const string RateUs = nameof(RateUsScreen);

    /// <summary>
    /// Lists the visible windows in a fixed order, so one comparison shows both that the expected
    /// window is open and that the others are not.
    /// </summary>
    private static string[] Shown => [.. new[] { Chest, NewUnit, RateUs }.Where(Sight.Sees)];

    [Fact]
    public void Windows_that_open_together_are_shown_in_turn_and_only_once()
    {
        using var game = TestGame.Boot(
            Saves.AtLevel(
                5,
                save =>
                {
                    // Makes all three windows due at the same moment.
                    save.Game.chestRewardData.rewardClaimable = true;
                    save.Game.newBomberUnitWindowClosed = save.Game.gameIsRatedOrRateScreenIsClosed = false;
                }
            )
        );

        game.Until(Chest).Run(1);
        Assert.False(Sight.Sees("lobby.chest.double"));
        foreach (
            var (window, button) in new[]
            {
                (Chest, "common.take"),
                (NewUnit, "lobby.new-unit.welcome"),
                (RateUs, "Close"),
            }
        )
        {
            // One name in the list means that the next window waited for the previous one to
            // close.
            Assert.Equal([window], Shown);
            game.Click(button).Run(1);
        }

        game.Restart(kill: true).Until("Play").Run(1);
        Assert.Empty(Shown);
    }

    [Theory]
    [InlineData("take", 1)]
    [InlineData("watch the ad", 2)]
    [InlineData("skip the ad", 1)]
    [InlineData("quit", 1)]
    [InlineData("crash", 1)]
    public void A_chest_is_paid_once_however_its_window_ends(string ending, int times)
    {
        using var game = BootWithChestOf(ResourceType.Diamond, out var chest);
        Assert.True(Sight.Sees($"+{chest.Count}"));

        // A normal quit ends in one payment without a press. After a kill the window comes back
        // and the chest still has to be taken. Skipping the ad earns no second share but leaves
        // the single one to take.
        _ = ending switch
        {
            "take" => game.Click("common.take"),
            "watch the ad" => game.Click("lobby.chest.double").RunUntil(() => !Sight.Sees(Chest)),
            "skip the ad" => game.Click("lobby.chest.double").Click("CloseAd").Click("common.take"),
            "quit" => game.Restart(),
            _ => game.Restart(kill: true).Until(Chest).Click("common.take"),
        };

        // The killed restart makes the balance come from the save, and a chest that was still
        // claimable would open its window again.
        game.Restart(kill: true).Until("Play").Run(1);
        Assert.Equal(times * chest.Count, game.Wallet[chest.ResourceType]);
        Assert.Empty(Shown);
    }

    [Fact]
    public void What_the_lobby_has_no_counter_for_flies_to_a_passing_one()
    {
        using var game = BootWithChestOf(ResourceType.Coin, out var chest);
        var total = ((float)chest.Count).WithSpaceSeparator();

        game.Click("common.take").Until("CoinCounter", seconds: 1);
        // The counter appears before the icons have landed, so it must not show the full total
        // yet.
        Assert.False(Sight.Sees(total));
        game.Until(total, seconds: 3);

        game.Run(5);
        Assert.False(Sight.Sees("CoinCounter"));
    }

    [Fact]
    public void A_win_leads_to_its_chest_and_the_second_one_to_the_rating()
    {
        // The save counts level 1 as won, so the win below is the second. The request is open but
        // not due yet, hence the empty lobby.
        using var game = TestGame.Boot(Saves.AtLevel(2, save => save.Game.gameIsRatedOrRateScreenIsClosed = false));
        game.Until("Play").Run(1);
        Assert.Empty(Shown);

        game.StartLevel().DefeatEnemies().Until("results.continue").Click("results.continue").Until(Chest);
        game.Click("common.take").Until(RateUs, seconds: 1);
    }

    /// <summary>
    /// Leaves the game in the lobby with the chest window open and the store ready. The caller owns
    /// the returned game and disposes it.
    /// </summary>
    private static TestGame BootWithChestOf(ResourceType type, out ChestRewardItem chest)
    {
        var won = Levels.FirstWhere(level => level.chestRewardItem?.ResourceType == type);
        // The chest belongs to the level that was just won, so the player has to stand one level
        // further.
        var game = TestGame.Boot(Saves.AtLevel(won + 1, save => save.Game.chestRewardData.rewardClaimable = true));
        game.Until(Chest).UntilStoreAnswers().Get<ChestRewardController>().TryGetRewardItem(out var waiting);
        chest = Assert.IsType<ChestRewardItem>(waiting);
        return game;
    }
}
