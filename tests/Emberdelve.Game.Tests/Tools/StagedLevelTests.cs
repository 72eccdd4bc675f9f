/*
 * Puts a map on stage at several moments of the start-up and lets six more seconds pass, in which
 * the title could bring in its own scene; the same map object with its one enemy must still be
 * there.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Map;

namespace Emberdelve.Game.Tests.Tools;

public sealed class StagedLevelTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(5, 1)]
    [InlineData(1, 4.3f)] // The store has answered, and the curtain is closing over the title.
    public void A_staged_map_is_not_replaced_by_the_scene_that_the_title_leads_to(int level, float afterSeconds)
    {
        using var game = TestGame.Boot(Saves.AtLevel(level)).Run(afterSeconds);

        var map = game.PlayMap("######\n#MM#e#\n#MM#d#\n######").Get<MapFacade>();

        Assert.Same(map, game.Run(6).Get<MapFacade>());
        Assert.Single(map.SpawnedEnemies);
    }
}
