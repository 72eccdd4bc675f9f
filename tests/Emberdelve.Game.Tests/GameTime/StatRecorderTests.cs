/*
 * Checks two rows of the results, the redstone earned and the time played, after feeding the
 * wallet and the clock with awkward values.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.GameTime;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Wallet;
using static Emberdelve.GameTime.StatRecorder;

namespace Emberdelve.Game.Tests.GameTime;

public sealed class StatRecorderTests
{
    [Fact]
    public void The_results_add_the_reward_to_what_was_earned_in_whole_numbers_and_count_hours_as_minutes()
    {
        using var game = TestGame.Boot(Saves.AtLevel(2)).SkipToLevel();
        var reward = game.Get<LevelProgressController>().SelectedLevel.levelRewards[ResourceType.Redstone];
        game.Wallet.AddResource(ResourceType.Redstone, 6.9996f);
        game.Wallet.AddPersistentResource(ResourceType.Redstone, 100);
        // One hour, five minutes and seven seconds must read 65:07, because the hour is folded
        // into the minutes.
        game.Clock.Advance(new TimeSpan(1, 5, 7));

        var rows = game.Get<StatRecorder>().GetRecords().ToDictionary(row => row.Stat);

        // 6.9996 counts as 7, where cutting off the fraction would give 6. The 100 added as a
        // persistent resource stay out of the row.
        Assert.Equal(reward + 7, rows[RecordedStat.RedstoneObtained].Value);
        Assert.Equal("65:07", rows[RecordedStat.TimePast].ValueText);
    }
}
