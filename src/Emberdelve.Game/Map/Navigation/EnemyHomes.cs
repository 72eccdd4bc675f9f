/*
 * Collects the distinct cells where enemies were taken over and passes the whole set to the
 * controller on the next tick after it grows. A home in a closed cell gets that cell opened,
 * unless a living block fills it.
 */
using Emberdelve.FlowFieldSystem;

namespace Emberdelve.Map.Navigation;

/// <summary>The cells where enemies were placed. With nobody to fight, each walks back to the nearest of them.</summary>
internal sealed class EnemyHomes(Walls walls, DigTargets blocks)
{
    private const string Label = "точка стояния врага";

    private readonly HashSet<int> _homeCells = [];
    private bool _homesDirty;

    public void Add(int cell)
    {
        // Off-grid cells (−1) and repeats end here, so neither causes another push or a second
        // warning.
        if (cell < 0 || !_homeCells.Add(cell))
            return;

        // Set before the block check: a cell inside rock still counts as a home, it just stays
        // closed.
        _homesDirty = true;
        if (blocks.LivingAt(cell) is { } block)
        {
            Logger.Warning(
                $"[FlowField] {Label} совпала с блоком «{block.Node.Name}» — ячейку не открываю. "
                    + "Это расстановка уровня: объект стоит внутри породы."
            );
        }
        else if (walls.Open(cell))
        {
            Logger.Warning($"[FlowField] {Label} оказалась в закрытой ячейке — открыл её.");
        }
    }

    public void PushIfChanged()
    {
        if (!_homesDirty)
            return;

        _homesDirty = false;
        FlowFieldController.SetupHomeTargets([.. _homeCells]);
        Logger.Info($"[FlowField] точек стояния врагов: {_homeCells.Count}");
    }
}
