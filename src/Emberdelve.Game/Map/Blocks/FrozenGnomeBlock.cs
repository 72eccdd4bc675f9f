/*
 * Adds a rescue to the common block: BreakBlock calls OnDeath once, before it destroys the node,
 * so the position is still there for the new dwarf and the frost.
 */
using Emberdelve.Characters.Spawning;

namespace Emberdelve.Map.Blocks;

/// <summary>A dwarf in ice, who joins the crew when dug out.</summary>
public sealed class FrozenGnomeBlock : MinableBlock
{
    [Inject]
    private readonly DwarfSpawner _dwarfSpawner = null!;

    public override BlockType BlockType => BlockType.FrozenGnome;

    public static FrozenGnomeBlock Build() => Assemble(new FrozenGnomeBlock(), "block-frozen", "edge-stone");

    protected override void OnDeath()
    {
        _dwarfSpawner.Spawn(Node.Position);
        ParticlePlayer.Instance.PlayFrostBreakParticles(Node.Position);
    }
}
