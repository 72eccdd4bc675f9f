using Emberdelve.Characters.Bodies;
using Emberdelve.Map;

namespace Emberdelve.Characters.Allies;

/// <summary>The animations of the drill and the golem, which the dwarf's build on.</summary>
public class DrillAnimations(UnitBody body) : UnitAnimations(body, "RunSpeed", standsBelow: 0.1f)
{
    public override void PlayDeath()
    {
        base.PlayDeath();
        ParticlePlayer.Instance.PlayDwarfDeath(Node.Position);
    }
}
