/*
 * Turns the steering's decision into a concrete action of one unit. FlowFieldCharacterAgent calls
 * Dig or Strike in each frame that its state is an attack, so both must tolerate being repeated
 * and do nothing when the unit is busy or the target has gone. The only state kept between calls
 * is a timer and a flag, which serve a single warning about a unit that stands too far off to hit.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Combat;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Targets;

namespace Emberdelve.Map.Navigation.Agents;

/// <summary>Makes a unit dig or strike, if it is of a kind that does and is ready to.</summary>
internal sealed class UnitOrders(Character unit)
{
    /// <summary>Game seconds of being ordered to strike from too far, after which the balance is to blame.</summary>
    private const float OutOfReachWarningDelay = 1;

    /// <summary>
    /// Null for a drill even if it implements the interface, and for a unit with no attack, which
    /// makes Strike return at its first check.
    /// </summary>
    private readonly IAttackAbility? _attackAbility = unit is Drill ? null : unit as IAttackAbility;
    private float _outOfReachTimer;
    private bool _outOfReachReported;

    public void Dig(FlowFieldWorld world, int cell)
    {
        switch (unit)
        {
            // Readiness is tested in the pattern, ahead of the block lookup, so a busy unit does
            // not cost a physics probe.
            case Dwarf { MiningAttack.IsReady: true } dwarf when BlockToDig(world, cell) is { } block:
                dwarf.ForceMiningAttack(block.Target);
                break;
            case Drill { IsReady: true } drill
                when BlockToDig(world, cell) is { } block && !drill.MinedBlocks.Contains(block):
                drill.MinedBlocks.Add(block);
                // The block is in MinedBlocks by now, so the same order in the next frame fails
                // the filter above for as long as it stays there.
                drill.MineBlock(block);
                break;
        }
    }

    public void Strike(Character opponent, float attackRadius)
    {
        if (_attackAbility is not { IsReady: true } attack || opponent.IsDead || !opponent.Target.IsValid())
            return;

        // The ability itself judges the range; attackRadius only ends up in the warning's text.
        if (attack.TargetInAttackRange(opponent.Target))
        {
            // One strike within range restarts the count. Frames in which the attack is not ready
            // return earlier and neither add to it nor clear it.
            _outOfReachTimer = 0;
            attack.ForceAttack(opponent.Target);
        }
        else if (!_outOfReachReported && (_outOfReachTimer += Time.DeltaTime) >= OutOfReachWarningDelay)
        {
            ReportOutOfReach(opponent, attackRadius);
        }
    }

    /// <summary>
    /// FindBlock may answer with a neighbour of the cell, so the block dug is not necessarily the
    /// one steered at.
    /// </summary>
    private static MinableBlock? BlockToDig(FlowFieldWorld world, int cell) =>
        world.FindBlock(cell) is { } block && block.Target.IsValid() ? block : null;

    private void ReportOutOfReach(Character opponent, float attackRadius)
    {
        _outOfReachReported = true;
        // Height is dropped before measuring: an offset of (3, 2, 4) is reported as 5.
        var distance = FlowFieldWorld.AtHeight(opponent.Node.Position - unit.Node.Position, 0).Length();
        Logger.Warning(
            $"[FlowField] {unit.Node.Name} стоит в {distance:0.00} от {opponent.Node.Name}, "
                + $"а бьёт только ближе {attackRadius:0.00}. "
                + "Уменьшите FlowFieldSetup.AttackStopFactor или поднимите attack.range в балансе.",
            unit
        );
    }
}
