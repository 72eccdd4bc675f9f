/*
 * Keeps both ends of the link between a unit and its target in step: the target held here, and
 * this seeker's entry in the target's list. SetTarget and RemoveTarget change both ends together,
 * and the TargetIs questions sort a valid target by its owner's type and team.
 */
using System.Diagnostics.CodeAnalysis;
using Emberdelve.Characters;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Map.Targets;

/// <summary>A unit's hold on the one target that it is going for.</summary>
public sealed class Seeker(Character self)
{
    public Character Self => self;
    public Target? Target { get; private set; }

    /// <summary>
    /// Can be false while Target is still set: a target's death clears its own list and transform,
    /// not this reference.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Target), nameof(TargetTransform), nameof(TargetOwner))]
    public bool HasTarget => Target.IsValid();

    public Node? TargetTransform => Target?.Transform;
    public Component? TargetOwner => Target?.owner;

    public void SetTarget(Target target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!target.IsValid())
            throw new ArgumentException("Cannot assign an invalid target.", nameof(target));

        // Done after the checks, so a rejected target leaves the old hold intact. Setting the same
        // target again moves this seeker to the end of its list.
        RemoveTarget();
        Target = target;
        target.seekers.Add(this);
    }

    public void RemoveTarget()
    {
        Target?.seekers.Remove(this);
        Target = null;
    }

    public bool TargetIsBlock() => TargetIsBlock(out _);

    public bool TargetIsEnemy() => TargetIsEnemy(out _);

    public bool TargetIsAlly() => TargetIsAlly(out _);

    public bool TargetIsBlock([NotNullWhen(true)] out MinableBlock? block)
    {
        block = HasTarget ? TargetOwner as MinableBlock : null;
        return block is not null;
    }

    public bool TargetIsEnemy([NotNullWhen(true)] out Character? enemy) => TargetIsUnit(isHostile: true, out enemy);

    public bool TargetIsAlly([NotNullWhen(true)] out Character? ally) => TargetIsUnit(isHostile: false, out ally);

    private bool TargetIsUnit(bool isHostile, [NotNullWhen(true)] out Character? unit)
    {
        // Hostility is judged from this unit's team, and a character that is not an enemy counts
        // as an ally.
        unit =
            HasTarget && TargetOwner is Character other && self.Team.IsEnemyFor(other.Team) == isHostile ? other : null;
        return unit is not null;
    }
}
