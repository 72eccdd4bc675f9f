/*
 * Fights and digs with two attacks that share one swing animation. ForceAttack and
 * ForceMiningAttack go to Swing, which starts the cooldown and the animation and remembers the
 * target; the target is hurt only later, when the animation raises OnDealDamage and the target is
 * still valid and in reach. New stats are written into the same two Attack objects, while
 * OnLateUpdate advances cooldowns and health regeneration. Death also ends through the animation:
 * its last event may drop a skull, then destroys the node.
 */
using Emberdelve.Characters.AI;
using Emberdelve.Characters.AI.Tasks;
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Combat;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Core;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Allies;

/// <summary>The ally that a tap brings: it digs with one attack and fights with another.</summary>
public sealed partial class Dwarf(UnitBody body, DwarfAnimations dwarfAnimations)
    : Ally<DwarfStatsCalculator>(body),
        IAttackAbility
{
    private AIStateMashine? _selfAI;
    private Target? _lastTarget;
    private bool _lastAttackUsesMiningRadius;
    private bool _isHitPending;
    private float _healthRegen;

    public event Action? AttackStarted;
    public event Action? StatsUpdated;

    /// <summary>Asks for a free dwarf where an ore block stood.</summary>
    public event Action<Vector3>? spawnDwarfCall;
    public event Action<int>? onSkullsDropped;

    public Attack Attack => field ??= new Attack(this, CurrentStats.attackStats);
    public Attack MiningAttack => field ??= new Attack(this, CurrentStats.miningAttackStats);

    /// <summary>A block that every swing hits as well, however far away it is; for a staged scene.</summary>
    public MinableBlock? HardRadiusBlock { get; set; }

    /// <summary>
    /// Both cooldowns must be over here, while IsReady asks only about the fighting attack.
    /// </summary>
    public override bool AttackReady => Attack.IsReady && MiningAttack.IsReady;
    public bool IsReady => Attack.IsReady;
    public float CooldownTimerLeft => Attack.CooldownTimerLeft;

    public bool IsAttacking => dwarfAnimations.IsAttacking || _selfAI?.CurrentTask is AttackTarget;
    /// <summary>
    /// The target of the AI's attack task comes first; without such a task this is the target of
    /// the last swing, even one long finished.
    /// </summary>
    public Target? AttackTarget => _selfAI?.CurrentTask is AttackTarget task ? task.Target : _lastTarget;

    public float ActionRadius => Attack.AttackStats.range;
    public float BlockMiningRange => MiningAttack.AttackStats.range;

    public bool TargetInAttackRange(Target target) => IsWithin(ActionRadius, target);

    public bool TargetInBlockMiningRange(Target target) => IsWithin(BlockMiningRange, target);

    /// <summary>
    /// A block is struck with the mining attack, but its reach is judged by the fighting range;
    /// ForceMiningAttack judges it by the mining range.
    /// </summary>
    public void ForceAttack(Target target) =>
        Swing(target.owner is MinableBlock ? MiningAttack : Attack, target, usesMiningRadius: false);

    public void ForceMiningAttack(Target target) => Swing(MiningAttack, target, usesMiningRadius: true);

    /// <summary>
    /// The animation and the cooldown run on; only the hit on the swing's target is called off.
    /// </summary>
    public void CancelAttack() => _isHitPending = false;

    /// <summary>Rolls for the free dwarf that a broken ore block may give.</summary>
    public void InvokeSpawnCall(MinableBlock block)
    {
        if (CurrentStats.miningSpawnChance.Gamble01() && block is OreBlock)
            spawnDwarfCall?.Invoke(block.Node.Position);
    }

    public override void UpdateStats()
    {
        base.UpdateStats();
        // Both attacks are updated in place: OnCreated subscribes to MiningAttack, and a new
        // object would lose that handler.
        Attack.SetData(CurrentStats.attackStats);
        MiningAttack.SetData(CurrentStats.miningAttackStats);
        _healthRegen = CurrentStats.healthRegen;
        StatsUpdated?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _selfAI = Node.Find<AIStateMashine>();
        MiningAttack.OnBlockDestroyed += InvokeSpawnCall;
        dwarfAnimations.OnDealDamage += HitHardRadiusBlock;
        dwarfAnimations.OnDealDamage += OnAnimationAttack;
        dwarfAnimations.onDeathEnd += LeaveSkull;
    }

    protected override void OnLateUpdate()
    {
        Attack.UpdateTimeOut();
        MiningAttack.UpdateTimeOut();

        // Every write shows the health bar, so there is none unless it changes something.
        if (_healthRegen > 0 && !IsDead && HealthModel.CurrentHealth < HealthModel.MaxHealth)
            HealthModel.CurrentHealth += _healthRegen * Time.DeltaTime;
    }

    protected override void OnCharacterDeath()
    {
        dwarfAnimations.PlayDeath();
        HealthBar.Node.SetActive(false);
    }

    private void Swing(Attack attack, Target target, bool usesMiningRadius)
    {
        // An order that comes mid-swing or during the cooldown is dropped, not queued.
        if (dwarfAnimations.IsAttacking || !attack.IsReady)
            return;

        attack.StartAttack();
        dwarfAnimations.PlayAttack(target, attack.AttackStats.speed);
        (_lastTarget, _lastAttackUsesMiningRadius, _isHitPending) = (target, usesMiningRadius, true);
        InvokeAttackStarted(target);
        AttackStarted?.Invoke();
    }

    private void OnAnimationAttack()
    {
        if (!_isHitPending)
            return;

        // Cleared before the checks, so a swing gets one try at its target, even if that try
        // misses.
        _isHitPending = false;
        if (!_lastTarget.IsValid())
            return;

        // Reach is measured again at the moment of the hit: with a range of 1.5, a foe that has
        // moved from 1.2 to 1.8 away takes nothing.
        if (_lastTarget.owner is Character foe && TargetInAttackRange(_lastTarget))
            Attack.DealDamage(foe);
        else if (_lastTarget.owner is MinableBlock block && IsInDiggingReach(_lastTarget))
            MiningAttack.DealDamage(block);
    }

    private void HitHardRadiusBlock()
    {
        if (HardRadiusBlock is { } block)
            MiningAttack.DealDamage(block);
    }

    private bool IsInDiggingReach(Target target) =>
        _lastAttackUsesMiningRadius ? TargetInBlockMiningRange(target) : TargetInAttackRange(target);

    /// <summary>Height is left out, since a block's point is its middle and a dwarf's its feet.</summary>
    private bool IsWithin(float range, Target target) =>
        target.Transform is { } point && ((point.Position - Node.Position) with { Y = 0 }).Length() <= range;

    private void LeaveSkull()
    {
        if (CurrentStats.deathSkullDropChance.Gamble01())
            onSkullsDropped?.Invoke(1);

        Node.Destroy();
    }
}
