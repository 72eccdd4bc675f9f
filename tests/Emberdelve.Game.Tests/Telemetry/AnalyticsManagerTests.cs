/*
 * Checks the analytics events that the game sends: how their parameters are written, and that
 * one-time events stay one-time when the game is killed and launched again. The tests read them
 * back through game.Events.
 */
using Emberdelve.Characters;
using Emberdelve.Dev.Playing;
using Emberdelve.Telemetry;

namespace Emberdelve.Game.Tests.Telemetry;

public sealed class AnalyticsManagerTests
{
    [Fact]
    public void Fractions_travel_as_text_and_extras_without_a_value_not_at_all()
    {
        using var game = TestGame.Boot(Saves.AtLevel(2));
        var extra = new EventMap().With("network", null).With("result", 0.1f).With("large", 1e20).With("whole", 5);

        AnalyticsManager.SendAdsAvailableEvent("rewarded", "chest", "success", true, extra);

        Assert.Equal(
            """{"ad_type":"rewarded","placement":"chest","result":"0.1","internetConnection":true,"large":"1E\u002B20","whole":5}""",
            Assert.Single(game.Events("video_ads_available")).Parameters.ToJsonString()
        );
    }

    [Fact]
    public void A_milestone_is_sent_once_per_installation_even_across_a_crash()
    {
        using var game = TestGame.Boot(Saves.AtLevel(2)).Step(2);
        AnalyticsManager.SendLevelMilestone(2);
        game.Restart(kill: true).Step(2);
        AnalyticsManager.SendLevelMilestone(2);

        Assert.Equal("Tenjin", Assert.Single(game.Events("tutorial_completed")).Provider);
    }

    [Fact]
    public void A_new_players_first_dwarf_and_three_kills_are_each_reported_once()
    {
        const string Map = """
            ########
            #e#e#e##
            ########
            #......#
            #..MM..#
            #..MM..#
            ########
            """;
        using var game = TestGame.Boot(Saves.AtLevel(2));

        for (var launch = 0; launch < 2; launch++)
        {
            game.Run(1).PlayMap(Map).Run(1).Tap(1.5f, 3.5f).Run(1);
            // Two kills in each of two launches make four. The third is reported only if the count
            // outlives the kill of the process, and the fourth must add nothing.
            foreach (var devil in Character.OffTeam(game.Get<TeamSettings>().EnemyTeam).Take(2))
                devil.TakeDamage(float.MaxValue);
            game.Run(2).Restart(kill: true);
        }

        Assert.Equal(
            ["first_dwarf_spawned", "1_enemy_killed", "2_enemy_killed", "3_enemy_killed"],
            game.Events("tutorial").Select(sent => sent["tutorial"])
        );
    }
}
