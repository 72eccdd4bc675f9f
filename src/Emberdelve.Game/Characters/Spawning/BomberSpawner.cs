using Emberdelve.Characters.Enemies;

namespace Emberdelve.Characters.Spawning;

/// <summary>Spawns the player's own bombers, which are cheap because they last for one blast.</summary>
public sealed class BomberSpawner() : AllySpawner<Bomber>(Bomber.BuildAlly)
{
    public override int SpawnCost => SpawnCosts.Bomber;
}
