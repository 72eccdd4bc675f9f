/*
 * Each search gathers the living enemies of the unit's team, narrows them down by capacity, and
 * lets them compete by distance with the present target. SwitchTo then reserves the winner and
 * tells the listeners. Damage bypasses the search: it sets CurrentTarget directly, without
 * reservation or event, and the next search starts from that target.
 */
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.AI.Searchers;

/// <summary>Finds the nearest opponent in sight, preferring those that are not yet mobbed, and turns on attackers.</summary>
public sealed class DefaultTargetSeacher(Character self, bool onlyVisibleTargets = true) : SightSearcher(self)
{
    private const float EyeHeight = 0.5f;

    private readonly List<Character> _candidates = [];

    public override void UpdateTarget()
    {
        FindCandidates();
        // Full targets are dropped only if another has room; when all are full they all stay, so
        // the unit still finds one.
        if (_candidates.Exists(static candidate => !candidate.Target.AtMaxCapacity))
            _candidates.RemoveAll(static candidate => candidate.Target.AtMaxCapacity);

        // The present target stays unless a candidate is strictly nearer, so equal distances cause
        // no switching.
        var choice = CurrentTarget.IsValid() ? CurrentTarget : null;
        var nearest = choice is null ? float.PositiveInfinity : DistanceSquaredTo(choice.owner);
        foreach (var candidate in _candidates)
        {
            if (DistanceSquaredTo(candidate) is var distance && distance < nearest)
                (choice, nearest) = (candidate.Target, distance);
        }

        SwitchTo(choice);
    }

    protected override void OnEnabled() => Self.onDamageTaken += TurnOn;

    protected override void OnDisabled() => Self.onDamageTaken -= TurnOn;

    private void TurnOn(Character attacker, float damage) => CurrentTarget = attacker.Target;

    private void FindCandidates()
    {
        var radius = (Self as IHaveAgrRadius)?.ArgRadius ?? float.PositiveInfinity;
        _candidates.Clear();
        foreach (var other in Character.EnabledInstances)
        {
            // With onlyVisibleTargets off, the radius is ignored along with the line of sight.
            if (
                !other.IsDead
                && Team.IsEnemyFor(other.Team)
                && (!onlyVisibleTargets || CharacterIsVisible(other, radius))
            )
                _candidates.Add(other);
        }
    }

    private bool CharacterIsVisible(Character other, float radius) =>
        DistanceSquaredTo(other) <= radius * radius && CanSee(other.Node, EyeHeight);

    private float DistanceSquaredTo(Component other) => Vector3.DistanceSquared(Node.Position, other.Node.Position);
}
