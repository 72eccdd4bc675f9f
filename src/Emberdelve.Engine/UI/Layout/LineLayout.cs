/*
 * Lays children out along one axis, from left to right in a row or from the top down in a column.
 * Measure and Arrange both begin with Divide, which refills the shared _lengths with one length
 * per item, in item order. Whatever reads _lengths afterwards goes by index, so it must use the
 * same list that Divide was given.
 */
namespace Emberdelve.Engine.UI;

/// <summary>Sets children one after another. When room is short, those that fit their content give way in proportion.</summary>
public abstract class LineLayout : Layout
{
    private readonly List<float> _lengths = [];
    private readonly float _spacing;
    private readonly bool _isRow;

    private protected LineLayout(float spacing, bool isRow) => (_spacing, _isRow) = (spacing, isRow);

    private protected sealed override Vector2 Measure(List<Widget> items, float maxWidth)
    {
        // A column may grow as tall as it likes, so its length is infinite and nothing is
        // squeezed. Its total comes from the measured sizes, not from _lengths.
        Divide(items, maxWidth, _isRow ? maxWidth : float.PositiveInfinity);
        var (along, across) = (Gaps(items), 0f);
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Measure(_isRow ? _lengths[i] : maxWidth);
            along += Along(size);
            across = Math.Max(across, _isRow ? size.Y : size.X);
        }
        return _isRow ? new Vector2(along, across) : new Vector2(across, along);
    }

    private protected sealed override void Arrange(List<Widget> items, Rect area)
    {
        // Room left over is shifted by the alignment. A column's offset runs down from the top
        // edge, hence 1 - Y: an alignment of 1 starts flush with the top.
        var spare = Along(area.Size) - Divide(items, area.Width, Along(area.Size));
        var offset = spare * (_isRow ? Alignment.X : 1 - Alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var length = _lengths[i];
            var cell = _isRow
                ? area with
                {
                    X = area.X + offset,
                    Width = length,
                }
                : area with
                {
                    Y = area.Max.Y - offset - length,
                    Height = length,
                };
            PlaceIn(cell, items[i]);
            offset += length + _spacing;
        }
    }

    /// <summary>Shares out the line's length among the items.</summary>
    /// <returns>The length that they and their gaps take.</returns>
    private float Divide(List<Widget> items, float width, float length)
    {
        _lengths.Clear();
        var (taken, fitting, fillers) = (Gaps(items), 0f, 0);
        foreach (var item in items)
        {
            var rule = RuleOf(item);
            // A filler counts as zero here, so the others are served first.
            var wanted = rule == SizeRule.Fill ? 0 : Along(item.Measure(width));
            _lengths.Add(wanted);
            taken += wanted;
            fitting += rule == SizeRule.Fit ? wanted : 0;
            fillers += rule == SizeRule.Fill ? 1 : 0;
        }

        var spare = length - taken;
        // With length 100, fixed items of 40 and fitting ones of 80, spare is -20 and squeeze
        // 0.75, so the fitting ones shrink to 60. It stops at 0 when the rest alone overflow.
        var squeeze = spare < 0 && fitting > 0 ? Math.Max(0, 1 + spare / fitting) : 1;
        var total = Gaps(items);
        for (var i = 0; i < items.Count; i++)
        {
            // The division is reached only for a filler, so fillers is at least 1 there.
            _lengths[i] = RuleOf(items[i]) switch
            {
                SizeRule.Fill => Math.Max(0, spare) / fillers,
                SizeRule.Fit => _lengths[i] * squeeze,
                _ => _lengths[i],
            };
            total += _lengths[i];
        }
        return total;
    }

    private float Gaps(List<Widget> items) => _spacing * Math.Max(0, items.Count - 1);

    private float Along(Vector2 size) => _isRow ? size.X : size.Y;

    private SizeRule RuleOf(Widget item) => _isRow ? item.WidthRule : item.HeightRule;
}
