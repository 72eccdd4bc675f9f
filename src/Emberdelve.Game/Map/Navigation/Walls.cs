using Emberdelve.FlowFieldSystem;

namespace Emberdelve.Map.Navigation;

/// <summary>The closed cells of a level and the reason for each, kept in step with the controller's costs.</summary>
internal sealed class Walls(FlowFieldGrid grid)
{
    private readonly WallReason[] _wallReason = new WallReason[grid.CellCount];

    public int Count => _wallReason.Length - _wallReason.Count(WallReason.none);

    public WallReason ReasonAt(int cell) => grid.Contains(cell) ? _wallReason[cell] : WallReason.outside;

    /// <returns>False for a cell that is closed already, or off the grid.</returns>
    public bool Close(int cell, WallReason reason)
    {
        if (ReasonAt(cell) != WallReason.none)
            return false;

        _wallReason[cell] = reason;
        if (reason == WallReason.block)
            FlowFieldController.SetEnvironmentDiggable(cell, FlowFieldSetup.DiggableCost);
        else
            FlowFieldController.SetEnvironmentBlocked(cell);
        return true;
    }

    /// <returns>False for a cell that is open already, or off the grid.</returns>
    public bool Open(int cell)
    {
        if (!grid.Contains(cell) || _wallReason[cell] == WallReason.none)
            return false;

        _wallReason[cell] = WallReason.none;
        FlowFieldController.ClearEnvironment(cell);
        return true;
    }
}
