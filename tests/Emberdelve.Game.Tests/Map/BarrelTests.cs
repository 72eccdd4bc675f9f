/*
 * Checks what sets off an explosive barrel and whom its blast hurts. An enemy and a block stand
 * close to it throughout: first time passes with no dwarf about, then two dwarves are put on the
 * spot.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Spawning;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Map;
using Emberdelve.Map.Barrels;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Game.Tests.Map;

public sealed class BarrelTests
{
    [Fact]
    public void Only_a_dwarf_sets_a_barrel_off_and_its_one_blast_spares_devils_and_blocks()
    {
        using var game = TestGame.Boot().PlayMap("########\n#o#e#MM#\n###d#MM#\n########");
        var barrel = ExplosiveBarrel.AnyInstance;
        var devil = Assert.Single(game.Get<MapFacade>().SpawnedEnemies);
        game.Run(5);
        Assert.False(barrel.IsDestroyed);

        Character[] dwarves = [SturdyDwarf(), SturdyDwarf()];
        game.RunUntil(() => barrel.IsDestroyed, seconds: 5);

        var damage = Assets.Get<BarrelSettings>().Damage;
        // Losing exactly one portion of damage shows that the blast reached both dwarves and
        // struck once.
        Assert.All(dwarves, dwarf => Assert.Equal(dwarf.Health.MaxHealth - damage, dwarf.Health.CurrentHealth));
        Assert.Equal(1, devil.Health.NormalizedHealth);
        Assert.Single(MinableBlock.EnabledInstances);

        Character SturdyDwarf()
        {
            var spawner = game.Get<DwarfSpawner>();
            // Spawns right on the barrel. The step lets the new dwarf appear in the list, where it
            // is the last entry.
            spawner.Spawn(barrel.Node.Position);
            game.Step();
            var dwarf = spawner.SpawnedAllies[^1];
            // Health far above normal keeps the dwarf alive through the blast, so that the loss
            // can be measured.
            dwarf.Health.CurrentHealth = dwarf.Health.MaxHealth = 1000;
            return dwarf;
        }
    }
}
