using Emberdelve.Engine.Physics;
using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem;

/// <summary>The map as the fields see it. Only the main thread reads it, so it may change while jobs run.</summary>
internal sealed class EnvironmentCosts(GridLayout grid)
{
    /// <summary>For the diggers' targets.</summary>
    public readonly ushort[] environmentCostField = new ushort[grid.CellCount];

    /// <summary>Open or closed, and nothing between.</summary>
    public readonly ushort[] environmentCostFieldBinary = new ushort[grid.CellCount];

    /// <summary>Blocks are passable here, at what it costs to dig them.</summary>
    public readonly ushort[] environmentCostFieldSoft = new ushort[grid.CellCount];

    public bool Contains(int cell) => (uint)cell < (uint)grid.CellCount;

    public void Set(int cell, ushort walkCost, ushort digCost)
    {
        environmentCostField[cell] = environmentCostFieldBinary[cell] = walkCost;
        environmentCostFieldSoft[cell] = digCost;
    }

    public void Fill(ushort cost)
    {
        Array.Fill(environmentCostField, cost);
        Array.Fill(environmentCostFieldBinary, cost);
        Array.Fill(environmentCostFieldSoft, cost);
    }

    /// <summary>Takes solid colliders for walls and triggers for rough ground.</summary>
    public void FillFromPhysics(ushort triggerCost)
    {
        var found = new Collider[1];
        for (var cell = 0; cell < grid.CellCount; cell++)
        {
            var center = grid.CenterOf(cell);
            var isOpen = PhysicsWorld.OverlapSphere(new Vector3(center.X, 0, center.Y), grid.CellSize / 2, found) == 0;
            environmentCostFieldBinary[cell] = isOpen ? CellCost.Open : CellCost.Closed;
            environmentCostField[cell] = !isOpen && found[0].IsTrigger ? triggerCost : environmentCostFieldBinary[cell];
        }
    }
}
