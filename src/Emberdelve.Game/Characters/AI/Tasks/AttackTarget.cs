/*
 * Competes for the unit only while the searcher's target is valid and in range. Begin strikes at
 * once if the attack is ready, then starts a routine on the given component that waits out the
 * cooldown and strikes again. The routine ends by itself when the target is out of reach at its
 * check; End stops it earlier and cancels the attack.
 */
using Emberdelve.Characters.Combat;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.AI.Tasks;

/// <summary>Strikes at a searcher's target as often as the attack allows, while the target is in range.</summary>
public sealed class AttackTarget(
    Component routineRunner,
    IAttackAbility attackAbility,
    ITargetSearcher targetSearcher,
    int activePriority = 10
) : AITask
{
    private Routine? _activeRoutine;

    public Target? Target => targetSearcher.CurrentTarget;

    public override int Priority => TargetInReach is null ? Never : activePriority;

    private Target? TargetInReach => Target.IsValid() && attackAbility.TargetInAttackRange(Target) ? Target : null;

    public override void Begin()
    {
        StrikeIfAble();
        _activeRoutine?.Stop();
        _activeRoutine = routineRunner.StartRoutine(AttackOfOpportunity());
    }

    public override void End()
    {
        attackAbility.CancelAttack();
        _activeRoutine?.Stop();
    }

    private IEnumerator<Wait> AttackOfOpportunity()
    {
        while (Priority > Never)
        {
            yield return Wait.Seconds(attackAbility.CooldownTimerLeft);
            StrikeIfAble();
            yield return Wait.Frame;
        }
    }

    private void StrikeIfAble()
    {
        // Readiness and reach are tested anew here, since either may have changed during the wait.
        if (attackAbility.IsReady && TargetInReach is { } target)
            attackAbility.Attack(target);
    }
}
