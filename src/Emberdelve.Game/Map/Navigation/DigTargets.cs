/*
 * Maps grid cells to the minable blocks standing in them and tells the flow field which cells to
 * dig towards. It starts from the blocks already enabled, then follows the static Enabled event
 * and each block's onMined, closing a cell when a block appears and opening it when the block is
 * mined. Changes only mark the targets dirty; FlowFieldWorld calls PushIfChanged every tick, so
 * many changes in one frame cost one rebuild. Dispose must run when the level goes, because the
 * static event would otherwise keep feeding blocks to the old index.
 */
using Emberdelve.Engine.Physics;
using Emberdelve.FlowFieldSystem;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Map.Navigation;

/// <summary>A level's blocks by their cells. It follows them as they come and go, and sends the diggers after them.</summary>
internal sealed class DigTargets : IDisposable
{
    private readonly Dictionary<int, MinableBlock> _blockByCell = [];
    /// <summary>
    /// Reused between probes, which caps one probe at eight colliders.
    /// </summary>
    private readonly Collider[] _blockProbe = new Collider[8];
    private readonly List<int> _targets = [];
    private readonly List<int> _valuables = [];
    private readonly FlowFieldGrid _grid;
    private readonly Walls _walls;
    private readonly StepGuard _guard;
    /// <summary>
    /// Starts true so that the first push reaches the controller even if the level has no blocks.
    /// </summary>
    private bool _targetsDirty = true;
    private int _lateOffGrid;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first report is not held back.
    /// </summary>
    private double _lateOffGridLogTime = double.NegativeInfinity;

    public DigTargets(FlowFieldGrid grid, Walls walls, StepGuard guard)
    {
        (_grid, _walls, _guard) = (grid, walls, guard);
        // Unlike Add, this pass leaves the walls alone: LevelNavigation has them painted before it
        // builds this index.
        foreach (var block in MinableBlock.EnabledInstances)
        {
            if (block.IsAlive && grid.CellOf(block.Node.Position) is >= 0 and var cell)
                Index(block, cell);
        }

        MinableBlock.Enabled += OnBlockEnabled;
    }

    public int Count => _blockByCell.Count;

    /// <summary>
    /// An entry can outlive its block until onMined has been handled, hence the check for life.
    /// </summary>
    public MinableBlock? LivingAt(int cell) =>
        _blockByCell.GetValueOrDefault(cell) is { IsAlive: true } block ? block : null;

    /// <summary>A living block within a cell's width, for a digger whose own block has just gone.</summary>
    public MinableBlock? Probe(int cell)
    {
        // The radius is a whole cell, measured from the centre, so blocks in adjoining cells are
        // reached too. The first living one in the buffer wins, not the nearest.
        var count = PhysicsWorld.OverlapSphere(_grid.CenterOf(cell), _grid.CellSize, _blockProbe);
        // Entries past count are left over from earlier probes and must not be read.
        foreach (var collider in _blockProbe.AsSpan(0, count))
        {
            if (collider.Node.Find<MinableBlock>() is { IsAlive: true } block)
                return block;
        }

        return null;
    }

    public void PushIfChanged()
    {
        if (!_targetsDirty)
            return;

        _targetsDirty = false;
        _targets.Clear();
        _valuables.Clear();
        foreach (var (cell, block) in _blockByCell)
        {
            if (!block.IsAlive)
                continue;

            _targets.Add(cell);
            // A valuable block goes into both lists, so it is also an ordinary target.
            if (block.BlockType.IsValuable())
                _valuables.Add(cell);
        }

        FlowFieldController.SetupTargets(_targets, isA: true);
        FlowFieldController.SetupValuableTargets(_valuables);
    }

    public void Dispose()
    {
        MinableBlock.Enabled -= OnBlockEnabled;
        foreach (var block in _blockByCell.Values)
            block.onMined -= OnBlockMined;
    }

    private void Index(MinableBlock block, int cell)
    {
        _blockByCell[cell] = block;
        block.onMined += OnBlockMined;
        _targetsDirty = true;
    }

    private void OnBlockEnabled(MinableBlock block) => _guard.Run(Add, block, "появление блока");

    private void OnBlockMined(MinableBlock block) => _guard.Run(Remove, block, "разрушение блока");

    private void Add(MinableBlock block)
    {
        var cell = _grid.CellOf(block.Node.Position);
        // A block that is enabled again in the cell it already holds matches neither branch;
        // indexing it twice would subscribe to onMined twice.
        if (cell < 0)
        {
            ReportOffGrid(block);
        }
        else if (_blockByCell.GetValueOrDefault(cell) != block)
        {
            _walls.Close(cell, WallReason.block);
            Index(block, cell);
        }
    }

    private void Remove(MinableBlock block)
    {
        var cell = _grid.CellOf(block.Node.Position);
        // The entry is dropped only if it is this very block, since a newer one may have taken
        // over the cell.
        if (_blockByCell.GetValueOrDefault(cell) == block)
            _blockByCell.Remove(cell);

        _walls.Open(cell);
        _targetsDirty = true;
    }

    /// <summary>
    /// Counts every stray block but logs at most once per interval of real time. If five come at
    /// once, the first logs a count of 1 and the next four are silent; a sixth after the interval
    /// logs 6.
    /// </summary>
    private void ReportOffGrid(MinableBlock block)
    {
        _lateOffGrid++;
        if (Time.RealSinceStart - _lateOffGridLogTime < StepGuard.ErrorLogInterval)
            return;

        _lateOffGridLogTime = Time.RealSinceStart;
        NavigationLog.LateOffGrid(block, _grid, _lateOffGrid);
    }
}
