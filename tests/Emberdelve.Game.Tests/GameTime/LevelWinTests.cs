/*
 * Plays a small drawn map with three enemies to its end and checks that the win is raised once,
 * although the last two enemies are killed with no frame between them.
 */
using Emberdelve.Characters;
using Emberdelve.Dev.Playing;
using Emberdelve.GameTime;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Game.Tests.GameTime;

public sealed class LevelWinTests
{
    [Fact]
    public void A_level_is_won_once_when_its_last_enemies_are_gone_even_if_they_fall_together()
    {
        using var game = TestGame
            .Boot(Saves.AtLevel(2))
            .SkipToLobby()
            .PlayMap(
                """
                #######
                #e.e.e#
                #ddddd#
                #.MM..#
                #.MM..#
                #######
                """
            );
        var finish = game.Get<LvlFinishObserver>();
        var enemies = Character.OffTeam(game.Get<TeamSettings>().EnemyTeam);
        var wins = 0;
        game.Get<LevelProgressController>().OnLevelFinished += () => wins++;

        enemies[0].Kill();
        // The two extra frames give the observer time to react to the first death, so the check
        // below would catch a win declared too early.
        game.RunUntil(() => enemies[0].IsDestroyed).Step(2);
        Assert.False(finish.IsEnded);

        enemies[1].Kill();
        enemies[2].Kill();
        game.RunUntil(() => finish.IsEnded).Run(1);

        // The second that runs after the end leaves room for a repeated win to be counted. By then
        // time stands still.
        Assert.Equal((1, 0), (wins, Time.Scale));
        Assert.Equal(3, game.Get<StatRecorder>().GetRecords()[0].Value);
    }
}
