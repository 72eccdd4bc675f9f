using Emberdelve.Characters.Allies;
using Emberdelve.Map;
using Emberdelve.Wallet;

namespace Emberdelve.Characters.Spawning;

/// <summary>Spawns dwarves, also the free ones that they dig out of ore, and banks the skulls they leave.</summary>
public sealed class DwarfSpawner() : AllySpawner<Dwarf>(Dwarf.Build)
{
    [Inject]
    private readonly GameResourcesManager _obtainableResourcesManager = null!;

    protected override void OnSpawn(IReadOnlyList<Dwarf> allies)
    {
        foreach (var dwarf in allies)
        {
            ParticlePlayer.Instance.PlayDwarfSpawn(dwarf.Node.Position);
            dwarf.spawnDwarfCall += Spawn;
            dwarf.onSkullsDropped += count =>
                _obtainableResourcesManager.AddResourceWithParticles(ResourceType.Skull, count, dwarf.Node.Position);
        }
    }
}
