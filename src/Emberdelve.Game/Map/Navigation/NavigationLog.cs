/*
 * Writes the diagnostics of a level's navigation and changes nothing itself. While a level is
 * built, LevelNavigation calls Uncovered, then Painting, then Grid; DigTargets calls LateOffGrid
 * for blocks that turn up later. Painting logs its totals and then uses the tally to choose which
 * of the private warnings apply. Totals go out as information, while problems are raised as
 * warnings or errors.
 */
using Emberdelve.Characters;
using Emberdelve.Engine.TileMaps;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Navigation.Painting;

namespace Emberdelve.Map.Navigation;

/// <summary>Tells a level's designer how its grid came out, and what is misplaced. None of it stops the level.</summary>
internal static class NavigationLog
{
    private const string NotFound = "не найден";

    public static void Grid(PlayableArea area, int blocks, int closedCells)
    {
        // The rectangle is flat, so its Y is the world's Z and its Height is a depth; the message
        // labels them accordingly.
        var (grid, map) = (area.Grid, area.Rectangle);
        Logger.Info(
            $"[FlowField] сетка {grid.Width}x{grid.Height}, шаг {grid.CellSize:0.###}, "
                + $"высота {FlowFieldAgent.GroundY:0.###}; "
                + $"карта {map.Width:0.#}x{map.Height:0.#} "
                + $"от x={map.X:0.#}, z={map.Y:0.#}\n"
                + $"блоков {blocks}, закрытых ячеек {closedCells}, "
                + $"персонажей {Character.EnabledInstances.Count}\n"
                + "если блоков заметно меньше, чем их на карте — шаг сетки не совпал с размером блока"
        );
    }

    /// <summary>
    /// Silent when the grid takes in the whole map; one column or row outside is enough for the
    /// error. With cells of 1 and a map from x=100 to x=150, FlowFieldGrid.SideFor wants at least
    /// 150 * 2 + 3 = 303 cells. Capped at 192, the grid reaches only 96 either side of the origin,
    /// and the whole map lies outside.
    /// </summary>
    public static void Uncovered(PlayableArea area)
    {
        var (grid, map, (columns, rows)) = (area.Grid, area.Rectangle, area.Uncovered());
        if (columns == 0 && rows == 0)
            return;

        Logger.Error(
            $"[FlowField] карта {map.Width:0.#}x{map.Height:0.#} "
                + $"от x={map.X:0.#}, z={map.Y:0.#} не влезла в сетку {grid.Width}x{grid.Height}: "
                + $"за краем сетки {columns} столбцов и {rows} строк. "
                + "Юниты упрутся в ровную невидимую линию, а всё, что стоит за ней, для поля не существует. "
                + "Сетка центрирована в мировом нуле и ограничена FlowFieldSetup.MaxGridSide — "
                + "либо карта слишком далеко от нуля, либо слишком крупная."
        );
    }

    public static void Painting(PaintTally tally, PlayableArea area, TileMapAsset? tileMap)
    {
        // These totals are logged in every case, so the warnings that follow can be read against
        // them. A layer that was not found has a null name and prints as the placeholder.
        Logger.Info(
            $"[FlowField] разметка: вне карты {tally.Outside}\n"
                + $"тайлмап — границы {tally.Boundary} (слой «{tally.BoundaryLayer ?? NotFound}»), "
                + $"шахта {tally.Mine} (слой «{tally.MineLayer ?? NotFound}»), блоки {tally.TileBlocks}\n"
                + $"игровой мир — добавил {tally.Added}, открыл {tally.Opened}\n"
                + $"всего закрыто {tally.Closed}"
        );

        // Escaped objects and off-grid blocks are separate findings, and both may be logged for
        // one level.
        if (area.Escaped > 0)
            Escaped(area.Escaped);
        if (tally.OffGrid > 0)
            OffGrid(tally.OffGrid, area.Grid);

        // A missing layer rules out the shift check. Otherwise a shift is reported when fewer than
        // half of the tile map's blocks stayed closed: of 100 with 60 opened, 40 * 2 = 80 is below
        // 100 and warns, while 50 opened gives 100 and does not. With no tile blocks and none
        // opened, 0 < 0 keeps it quiet.
        if (tally.BoundaryLayer is null || tally.MineLayer is null)
            MissingLayers(tally, tileMap);
        else if ((tally.TileBlocks - tally.Opened) * 2 < tally.TileBlocks)
            Shifted(tally);

        if (tally.FreedCharacters > 0)
            FreedCharacters(tally.FreedCharacters);
    }

    /// <summary>
    /// The count is the caller's running total, including blocks whose own report was held back, so
    /// it can jump between two messages. The block is also passed as the logger's context.
    /// </summary>
    public static void LateOffGrid(MinableBlock block, FlowFieldGrid grid, int count) =>
        Logger.Error(
            $"[FlowField] блок «{block.Node.Name}» в {block.Node.Position} появился за пределами "
                + $"сетки {grid.Width}x{grid.Height} — стеной и целью он не станет (таких уже {count}). "
                + "Сетка подбирается по прямоугольнику карты из тайлмапа; если блок стоит на карте, "
                + "значит прямоугольник посчитан неверно — смотрите строку «[FlowField] сетка» выше.",
            block
        );

    private static void Escaped(int count) =>
        Logger.Warning(
            $"[FlowField] {count} объектов стояли вне прямоугольника карты из тайлмапа — "
                + "прямоугольник расширен по ним. Без этого их клетки стали бы глухой стеной: "
                + "юниты упирались бы в пустоту и замирали, а поток до них не доходил. Похоже, "
                + $"{nameof(TileMapAsset.MapWidth)}/{nameof(TileMapAsset.MapHeight)} в ассете "
                + $"{nameof(TileMapGenerator)} меньше настоящей карты."
        );

    private static void OffGrid(int count, FlowFieldGrid grid) =>
        Logger.Error(
            $"[FlowField] {count} блоков оказались за пределами сетки {grid.Width}x{grid.Height} "
                + "и остались проходимыми. Сетка центрирована в мировом нуле, её сторона ограничена "
                + "FlowFieldSetup.MaxGridSide — если карта далеко от нуля или крупная, предела не хватает."
        );

    /// <summary>
    /// Added is printed as a further clue but plays no part in deciding whether to warn.
    /// </summary>
    private static void Shifted(PaintTally tally) =>
        Logger.Warning(
            $"[FlowField] тайлмап и карта разошлись: из {tally.TileBlocks} блоков тайлмапа "
                + $"на месте оказались только {tally.TileBlocks - tally.Opened}, "
                + $"а живых блоков нашлось ещё {tally.Added} в других ячейках. "
                + "Похоже, тайлы ложатся в мир со сдвигом — тогда границы карты и шахта закрыты мимо. "
                + "Посмотрите Tools/FlowField/Отладка поля/Куда идут гномы."
        );

    private static void MissingLayers(PaintTally tally, TileMapAsset? tileMap)
    {
        // Relies on the caller having found at least one layer null. The layer that is present
        // tells which one is missing: a boundary name leaves the mine, a mine name leaves the
        // boundaries, and neither falls through to both.
        var missing = tally switch
        {
            { BoundaryLayer: not null } => "шахты",
            { MineLayer: not null } => "границ",
            _ => "границ и шахты",
        };
        // The null test chooses the message and also protects the read of BlueprintLayers. With a
        // tile map, the layers it does have are listed, so that a differently named one can be
        // spotted.
        Logger.Error(
            tileMap is null
                ? $"[FlowField] в сцене нет {nameof(TileMapGenerator)} — границы карты и шахту закрыть нечем"
                : $"[FlowField] в тайлмапе не нашлось слоя {missing}. Слои этой карты: "
                    + string.Join(", ", tileMap.BlueprintLayers.Select(layer => layer.Name))
                    + ". Пока слой не назван, эти ячейки остаются проходимыми."
        );
    }

    /// <summary>
    /// Logged whatever the layer and shift checks found, since opened cells under units hint at
    /// wrong markup on their own.
    /// </summary>
    private static void FreedCharacters(int count) =>
        Logger.Warning(
            $"[FlowField] {count} персонажей стояли в закрытых ячейках — ячейки открыты. "
                + "Это признак того, что разметка карты закрыла лишнее: "
                + "проверьте шаг сетки и режим «Где враги для гномов»."
        );
}
