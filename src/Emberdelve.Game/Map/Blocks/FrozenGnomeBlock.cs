namespace Emberdelve.Map.Blocks;

/// <summary>A dwarf in ice, who joins the crew when dug out.</summary>
public sealed class FrozenGnomeBlock : MinableBlock
{
    public override BlockType BlockType => BlockType.FrozenGnome;

    public static FrozenGnomeBlock Build() => Assemble(new FrozenGnomeBlock(), "block-frozen", "edge-stone");

    protected override void OnDeath()
    {
        ParticlePlayer.Instance.PlayFrostBreakParticles(Node.Position);
    }
}
