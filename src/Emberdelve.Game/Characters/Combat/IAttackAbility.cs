using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Combat;

/// <summary>A unit that can be ordered to strike, by its own task AI or by the crowd's steering.</summary>
public interface IAttackAbility
{
    bool IsReady { get; }

    /// <summary>Seconds of game time until <see cref="IsReady"/>.</summary>
    float CooldownTimerLeft { get; }

    bool TargetInAttackRange(Target target);

    /// <summary>Strikes at a target that the caller has found to be in range, with an attack that is ready.</summary>
    void Attack(Target target)
    {
        if (!TargetInAttackRange(target))
            throw new ArgumentException($"Cant attack {target}");
        if (!IsReady)
            throw new InvalidOperationException("Attack is not ready");

        ForceAttack(target);
    }

    /// <summary>Abandons the strike under way, so that it does not land.</summary>
    void CancelAttack();

    /// <summary>Starts a strike without testing range or readiness.</summary>
    void ForceAttack(Target target);
}
