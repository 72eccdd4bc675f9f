/*
 * Digs by routine: MineBlock, called directly or through ForceAttack, starts a Mine routine that
 * strikes, waits and repeats until its block is gone or out of reach. Several routines can run
 * side by side, sharing one MiningAttack and the MinedBlocks list. OnLateUpdate turns the drill
 * towards the middle of the listed blocks and advances the attack's cooldown.
 */
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Combat;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Core.Misc;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Allies;

/// <summary>A machine that never fights, and grinds away several blocks at once.</summary>
public sealed partial class Drill(UnitBody body, DrillAnimations drillAnimations, CheckSphere checkSphere)
    : Ally<DrillStatsCalculator>(body),
        IAttackAbility
{
    /// <summary>Degrees per second.</summary>
    private const float TurnSpeed = 180;

    private Routine? _miningRoutine;

    /// <summary>Made once: a drill keeps the damage that it was spawned with.</summary>
    public Attack MiningAttack => field ??= new Attack(this, CurrentStats.miningAttackStats);

    /// <summary>The blocks being dug. Whoever orders a dig adds its block; the dig takes it out when it ends.</summary>
    public List<MinableBlock> MinedBlocks { get; } = [];

    public bool IsMining => MinedBlocks.Count > 0;

    public override bool AttackReady => MiningAttack.IsReady;
    public bool IsReady => AttackReady;
    public float CooldownTimerLeft => MiningAttack.CooldownTimerLeft;

    /// <summary>
    /// Reach is a physics query, not a distance: the block counts if its collider touches one of
    /// the check spheres. The cheap tests come first, so a target that is no block costs no query.
    /// </summary>
    public bool TargetInAttackRange(Target target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.IsValid()
            && target.owner is MinableBlock block
            && checkSphere.TryGetBlocks(out var inReach)
            && inReach.Contains(block);
    }

    public void ForceAttack(Target target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!target.IsValid())
            throw new ArgumentException("Drill cannot attack an invalid target.", nameof(target));

        MineBlock(
            target.owner as MinableBlock ?? throw new ArgumentException("Drill can not attack not blocks targets")
        );
    }

    public void MineBlock(MinableBlock minableBlock)
    {
        ArgumentNullException.ThrowIfNull(minableBlock);
        if (!minableBlock.Target.IsValid())
            throw new ArgumentException("Cannot mine a block with an invalid target.", nameof(minableBlock));

        InvokeAttackStarted(minableBlock.Target);
        _miningRoutine = StartRoutine(Mine(minableBlock));
    }

    /// <summary>Ends the dig that was started last.</summary>
    public void CancelAttack() => _miningRoutine?.Stop();

    /// <summary>Nothing to do: the flow field keeps a drill on its way.</summary>
    public void RecalculatePath() { }

    protected override void OnLateUpdate()
    {
        FaceMinedBlocks();
        MiningAttack.UpdateTimeOut();
    }

    protected override void OnCharacterDeath()
    {
        StopAllRoutines();
        // A stopped routine never gets to its own removal from the list, so without this IsMining
        // would stay true after death.
        MinedBlocks.Clear();
        drillAnimations.PlayDeath();
        RemoveBodyAfter(drillAnimations.DeathDuration);
    }

    private IEnumerator<Wait> Mine(MinableBlock block)
    {
        // Read once, so a dig keeps its pace even if the stats change midway.
        var stats = CurrentStats.miningAttackStats;
        while (block.IsAlive && block.Target.IsValid())
        {
            drillAnimations.PlayAttack(stats.speed);
            if (!TargetInAttackRange(block.Target))
                break;

            MiningAttack.DealDamage(block);
            // A block broken by this blow skips the wait, so it leaves MinedBlocks at once.
            if (block.IsAlive)
                yield return Wait.Seconds(stats.Duration);
        }

        MinedBlocks.Remove(block);
    }

    private void FaceMinedBlocks()
    {
        // Something else may destroy a block while its dig waits, so such blocks go before
        // positions are read.
        MinedBlocks.RemoveAll(static block => block.IsDestroyed);
        if (!IsMining)
            return;

        var sum = Vector3.Zero;
        foreach (var block in MinedBlocks)
            sum += block.Node.Position;

        // Blocks at x 2 and x 4 give a middle at x 3; taking the drill's own height keeps the turn
        // level.
        var middle = (sum / MinedBlocks.Count) with { Y = Node.Position.Y };
        Node.Rotation = Node.RotationTowards(middle, axisMask: Vector3.UnitY, TurnSpeed);
    }
}
