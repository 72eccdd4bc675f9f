using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Combat;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Map;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Allies;

/// <summary>A heavy fighter that never digs. A swing that it starts in range lands, wherever its foe has gone.</summary>
public sealed partial class Golem(UnitBody body, DrillAnimations golemAnimations)
    : Ally<GolemStatsCalculator>(body),
        IAttackAbility
{
    private Attack _attack = null!; // Made with the stats, which are applied as soon as the golem is enabled.
    private Target? _lastTarget;

    public override bool AttackReady => _attack.IsReady;
    public bool IsReady => AttackReady;
    public float CooldownTimerLeft => _attack.CooldownTimerLeft;

    public bool TargetInAttackRange(Target target) => IsNearerThan(_attack.AttackStats.range, target);

    public void ForceAttack(Target target)
    {
        _lastTarget = target;
        golemAnimations.PlayAttack(_attack.AttackStats.speed);
        _attack.StartAttack();
        InvokeAttackStarted(target);
    }

    public void CancelAttack() => _lastTarget = null;

    public override void UpdateStats()
    {
        _attack = new Attack(this, CurrentStats.attackStats);
        base.UpdateStats();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        golemAnimations.OnDealDamage += OnAnimationDealDamage;
    }

    protected override void OnLateUpdate() => _attack.UpdateTimeOut();

    protected override void OnCharacterDeath()
    {
        // The animations raise one cloud of dust; something this big needs a second.
        golemAnimations.PlayDeath();
        ParticlePlayer.Instance.PlayDwarfDeath(Node.Position);
        RemoveBodyAfter(golemAnimations.DeathDuration);
    }

    private void OnAnimationDealDamage()
    {
        (var target, _lastTarget) = (_lastTarget, null);
        if (target?.owner is Character foe)
            _attack.DealDamage(foe);
    }
}
