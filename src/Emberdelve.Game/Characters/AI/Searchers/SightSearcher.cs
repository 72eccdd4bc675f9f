using Emberdelve.Engine.Physics;
using Emberdelve.Map;

namespace Emberdelve.Characters.AI.Searchers;

/// <summary>A character's searcher, which goes by what the character can see.</summary>
public abstract class SightSearcher(Character self) : TargetSearcher(TargetUpdateRate)
{
    private const float TargetUpdateRate = 0.1f;

    public Team Team => Self.Team;

    protected Character Self { get; } = self;
    protected override object Seeker => Self;

    /// <summary>Whether a line between the two, drawn this high above both, meets the other before anything else.</summary>
    protected bool CanSee(Node other, float height)
    {
        var lift = Vector3.UnitY * height;
        return PhysicsWorld.Linecast(Self.Node.Position + lift, other.Position + lift, out var hit, Layers.Sight)
            && hit.Collider.Node == other;
    }
}
