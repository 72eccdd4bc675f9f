/*
 * Takes up two rewarded offers inside a level, energy when it runs out and diamonds after a win,
 * and checks the reward and its analytics.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Dev.Playing;
using Emberdelve.Wallet;
using static Emberdelve.Game.Tests.Advertising.AdScenes;

namespace Emberdelve.Game.Tests.Advertising;

/// <summary>The offers of the level's own screens. Those of the other windows are tested with their windows.</summary>
public sealed class AdButtonTests
{
    [Fact]
    public void A_player_out_of_energy_is_offered_a_hundred_once_per_level()
    {
        using var game = InLevel().Run(39);
        var energy = game.Get<EnergyCounter>();

        RunDry().Click("EnergyOffer").Run(7);

        Assert.Equal("100_energy", Assert.Single(game.Events("video_ads_watch"))["placement"]);
        Assert.True(energy.EnergyCount >= 100);
        game.Run(40);
        // Running dry a second time in the same level must not bring the offer back.
        RunDry();
        Assert.Null(Sight.FindPressable("EnergyOffer"));

        TestGame RunDry()
        {
            game.Run(2);
            // The cast spends whole units only, so a fraction may remain.
            energy.UseEnergy((int)energy.EnergyCount);
            return game.Run(0.5f);
        }
    }

    [Fact]
    public void The_ten_diamonds_of_the_results_survive_a_crash_and_leave_the_level_stopped()
    {
        using var game = InLevel().DefeatEnemies().Until("WinReward").Run(3);
        var before = game.Wallet[ResourceType.Diamond];

        game.Click("WinReward").Run(7);

        Assert.Equal("win_reward", Assert.Single(game.Events("video_ads_watch"))["placement"]);
        Assert.False(Sight.Sees("WinReward"));
        AssertRunning(speed: 0);
        // A kill leaves no orderly exit to save in, so the ten diamonds must have been written by
        // then.
        Assert.Equal(before + 10, game.Restart(kill: true).Wallet[ResourceType.Diamond]);
    }
}
