using Emberdelve.Characters;
using Emberdelve.Dev.Playing;
using Emberdelve.Map.Navigation;
using Emberdelve.Perks;

namespace Emberdelve.Game.Tests.Characters;

/// <summary>An open hall with a few blocks, in which units stand where they are put until a test orders them.</summary>
internal static class Arena
{
    /// <summary>The devil walled in at the top keeps the level from being won.</summary>
    private const string Hall = """
        ############
        #e##########
        ############
        #dsG.......#
        #..........#
        #..........#
        #..........#
        #..........#
        #MM........#
        #MM........#
        ############
        """;

    public static TestGame Boot()
    {
        var game = TestGame.Boot();
        FlowFieldWorld.Instance?.IsEnabled = false;
        return game.PlayMap(Hall);
    }

    public static T Place<T>(string kind, float x, float z, float facing = 0)
        where T : Character => (T)Casting.Place(kind, x, z, facing);

    public static float Wounds(this Character unit) => unit.Health.MaxHealth - unit.Health.CurrentHealth;

    public static void Take(this TestGame game, PerkType perk, int levels = 1)
    {
        for (var i = 0; i < levels; i++)
            game.Get<PerkProvider>().Upgrade(perk);
    }
}
