using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem;

// The way in from the game. Every call does nothing while there is no controller.
public sealed partial class FlowFieldController
{
    private static FlowFieldController? instance;

    static FlowFieldController() => ProcessState.OnReset(() => (instance, BuildEnvironmentFromPhysics) = (null, true));

    /// <summary>Whether a new controller takes its walls from the scene's colliders rather than wait to be painted.</summary>
    public static bool BuildEnvironmentFromPhysics { get; set; } = true;

    public static bool HasInstance => instance is not null;

    private static Crowd? Live => instance?._crowd;

    public static void Register(FlowFieldAgent agent, bool isEnemy) => Live?.IdleTeam(isEnemy).Register(agent);

    public static void Unregister(FlowFieldAgent agent, bool isEnemy) => Live?.IdleTeam(isEnemy).Unregister(agent);

    public static void ForceAgentState(FlowFieldAgent agent, AgentState state, bool isEnemy) =>
        Live?.IdleTeam(isEnemy).ForceAgentState(agent, state);

    public static void CompleteScheduledJobs() => Live?.CompleteJobs();

    /// <summary>A team's current records by slot.</summary>
    public static ReadOnlySpan<AgentData> AgentsOf(bool isEnemy) =>
        Live is { } crowd ? crowd.IdleTeam(isEnemy).Agents : [];

    /// <summary>Starts over on a blank grid of another size. Agents must register again.</summary>
    public static void ReInitialize(int countX, int countY)
    {
        instance?.settings.gridSize = (countX, countY);
        instance?.Initialize();
    }

    public static void ClearEnvironment(int cell) => SetEnvironment(cell, CellCost.Open, CellCost.Open);

    public static void SetEnvironmentBlocked(int cell) => SetEnvironment(cell, CellCost.Closed, CellCost.Closed);

    /// <summary>Closes a cell to walking, while the way to valuables may still lead through it.</summary>
    public static void SetEnvironmentDiggable(int cell, ushort digCost)
    {
        if (instance is { _crowd: { } crowd } && crowd.Environment.Contains(cell))
            SetEnvironment(cell, CellCost.Closed, instance.LimitDigCost(digCost));
    }

    public static void FillEnvironment(ushort cost)
    {
        Live?.Environment.Fill(cost);
        MarkFieldsDirty();
    }

    public static void MarkFieldsDirty() => Live?.MarkFieldsDirty();

    /// <summary>Like all seed lists, the list is kept rather than copied: hand it over again after each change.</summary>
    public static void SetupTargets(List<int> cells, bool isA)
    {
        if (instance is not { _crowd: { } crowd, _seeds: var seeds })
            return;

        if (isA)
            (seeds.targetIndexesA, crowd.targetFieldA.isDirty) = (cells, true);
        else
            (seeds.targetIndexesB, crowd.targetFieldB.isDirty) = (cells, true);
    }

    public static void SetupValuableTargets(List<int> cells)
    {
        instance?._seeds.valuableIndexesA = cells;
        Live?.valuableFieldA.isDirty = true;
    }

    public static void SetupHomeTargets(List<int> cells)
    {
        instance?._seeds.homeIndexesB = cells;
        Live?.homeFieldB.isDirty = true;
    }

    /// <returns>How far the nearest opponent of a side is on foot, or infinity when there is no way.</returns>
    public static float GetEnemyPathDistance(Vector3 position, bool isEnemy)
    {
        if (Live is not { } crowd)
            return float.PositiveInfinity;

        crowd.CompleteJobs();
        var field = isEnemy ? crowd.enemyFieldB : crowd.enemyFieldA;
        var cell = field.GetGridIndex1D(position);
        return cell < 0 || field.integrationField[cell] == FlowField.Unreached
            ? float.PositiveInfinity
            : field.PathDistance(cell);
    }

    private static void SetEnvironment(int cell, ushort walkCost, ushort digCost)
    {
        if (Live is not { } crowd || !crowd.Environment.Contains(cell))
            return;

        crowd.Environment.Set(cell, walkCost, digCost);
        crowd.MarkFieldsDirty();
    }

    private ushort LimitDigCost(ushort digCost)
    {
        var cost = (ushort)Math.Clamp((int)digCost, CellCost.Open, CellCost.Closed - 1);
        if (cost > settings.softMaxCost && !softCostWarned)
        {
            softCostWarned = true;
            Logger.Warning(
                $"[FlowField] стоимость прокопа {cost} больше потолка softMaxCost = "
                    + $"{settings.softMaxCost} — ужата до потолка. Поднимите softMaxCost "
                    + "в настройках контроллера, иначе очередь IntegrationJob идёт не по порядку.",
                this
            );
        }

        return Math.Min(cost, settings.softMaxCost);
    }
}
