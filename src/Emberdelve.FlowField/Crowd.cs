/*
 * Chains one frame's work as jobs: at most one field is rebuilt, then both teams are indexed, then
 * both are steered. A single handle covers that chain, and CompleteJobs waits on it before the
 * main thread touches the teams or disposes of anything. A field set dirty is rebuilt only when
 * its turn comes round, so agents may follow an outdated one for some frames.
 */
using Emberdelve.Engine.Jobs;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.FlowFieldSystem.Fields;
using Emberdelve.FlowFieldSystem.Steering;

namespace Emberdelve.FlowFieldSystem;

/// <summary>Two teams on one grid with their six fields, and the jobs that carry them through a frame.</summary>
internal sealed class Crowd : IDisposable
{
    private const int FieldCount = 6;

    public readonly FlowField targetFieldA;
    public readonly FlowField enemyFieldA;
    public readonly FlowField valuableFieldA;
    public readonly FlowField targetFieldB;
    public readonly FlowField enemyFieldB;
    public readonly FlowField homeFieldB;
    public readonly FlowFieldMovementSystem movementSystemA;
    public readonly FlowFieldMovementSystem movementSystemB;

    /// <summary>
    /// Starts at -1 so that the first frame's step gives 0, the turn of targetFieldA.
    /// </summary>
    private int fieldsQueryCounter = -1;
    private JobHandle handle;

    public Crowd(FlowFieldSettings settings)
    {
        // Each movement system builds its own layout from the same settings, so cell numbers agree
        // throughout.
        Grid = new GridLayout(settings.gridSize.X, settings.gridSize.Y, settings.cellSize);
        Environment = new EnvironmentCosts(Grid);
        targetFieldA = FieldOver(Environment.environmentCostField, settings.middleCost);
        enemyFieldA = FieldOver(Environment.environmentCostFieldBinary, settings.middleCost);
        valuableFieldA = FieldOver(Environment.environmentCostFieldSoft, settings.softMaxCost);
        targetFieldB = FieldOver(Environment.environmentCostFieldBinary, settings.middleCost);
        enemyFieldB = FieldOver(Environment.environmentCostFieldBinary, settings.middleCost);
        homeFieldB = FieldOver(Environment.environmentCostFieldBinary, settings.middleCost);
        movementSystemA = new FlowFieldMovementSystem(settings);
        movementSystemB = new FlowFieldMovementSystem(settings);

        FlowField FieldOver(ushort[] costs, ushort maxCost) =>
            new(costs, settings.gridSize, settings.cellSize, maxCost);
    }

    public GridLayout Grid { get; }

    public EnvironmentCosts Environment { get; }

    /// <summary>The enemy fields need no mark: they are rebuilt at every turn, since their seeds walk.</summary>
    public void MarkFieldsDirty() =>
        targetFieldA.isDirty = targetFieldB.isDirty = valuableFieldA.isDirty = homeFieldB.isDirty = true;

    /// <summary>A team that the main thread may touch, because no job is using it any more.</summary>
    public FlowFieldMovementSystem IdleTeam(bool isEnemy)
    {
        CompleteJobs();
        return isEnemy ? movementSystemB : movementSystemA;
    }

    /// <summary>
    /// Call CompleteJobs before the next call, since the handle is replaced here without being
    /// waited for.
    /// </summary>
    public void ScheduleFrame(SeedLists seeds)
    {
        var (a, b) = (movementSystemA, movementSystemB);
        var rebuilt = RebuildNextField(seeds);
        // Each team's steering also reads the other's roster, so both wait for both indexes, and
        // through them for the rebuilt field.
        var hashed = JobHandle.Combine(a.PrepareIndexHash(rebuilt), b.PrepareIndexHash(rebuilt));
        handle = JobHandle.Combine(
            a.GetMovementJob(new TeamFields(targetFieldA, enemyFieldA, valuableFieldA, homeFieldB), b, hashed),
            b.GetMovementJob(new TeamFields(targetFieldB, enemyFieldB, valuableFieldA, homeFieldB), a, hashed)
        );
    }

    public void CompleteJobs() => handle.Complete();

    public void Dispose()
    {
        CompleteJobs();
        IDisposable[] fields = [targetFieldA, enemyFieldA, valuableFieldA, targetFieldB, enemyFieldB, homeFieldB];
        foreach (var owned in fields.Concat([movementSystemA, movementSystemB]))
            owned.Dispose();
    }

    private static JobHandle RebuildToward(FlowField field, List<int> seeds)
    {
        // A clean field lets its turn lapse; no other field moves up to use it.
        if (!field.isDirty)
            return default;

        field.isDirty = false;
        field.PrepareCostField();
        foreach (var cell in seeds)
        {
            // The cast turns a negative cell into a huge number, so -1 becomes 4294967295 and one
            // comparison skips it along with cells past the end. A duplicate only writes the same
            // seed again.
            if ((uint)cell < (uint)field.costField.Length)
                field.costField[cell] = CellCost.Seed;
        }

        return field.ScheduleFlowField();
    }

    private JobHandle RebuildToward(FlowField field, FlowFieldMovementSystem opponents)
    {
        // With either team empty nobody is left to seek or be sought, so the field keeps its last
        // contents.
        if (movementSystemA.Count == 0 || movementSystemB.Count == 0)
            return default;

        field.PrepareCostField();
        // The seeds are written by a job that scans the opponents' slots, and the field's own job
        // waits for it.
        return field.ScheduleFlowField(opponents.FillEnemiesCost(field));
    }

    /// <summary>The fields take turns, so that no frame pays for more than one.</summary>
    private JobHandle RebuildNextField(SeedLists seeds)
    {
        // The turn runs from 0 to 5 and back to 0, so a mark made just after a field's turn waits
        // six frames.
        fieldsQueryCounter = (fieldsQueryCounter + 1) % FieldCount;
        return fieldsQueryCounter switch
        {
            0 => RebuildToward(targetFieldA, seeds.targetIndexesA),
            1 => RebuildToward(enemyFieldA, movementSystemB),
            2 => RebuildToward(targetFieldB, seeds.targetIndexesB),
            3 => RebuildToward(enemyFieldB, movementSystemA),
            4 => RebuildToward(valuableFieldA, seeds.valuableIndexesA),
            _ => RebuildToward(homeFieldB, seeds.homeIndexesB),
        };
    }
}
