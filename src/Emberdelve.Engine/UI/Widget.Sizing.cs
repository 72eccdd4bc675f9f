namespace Emberdelve.Engine.UI;

public sealed partial class Widget
{
    private IMeasurable? _content;
    private bool _isBeingSized;

    public SizeRule WidthRule
    {
        get;
        set => ChangeRule(ref field, value);
    }

    public SizeRule HeightRule
    {
        get;
        set => ChangeRule(ref field, value);
    }

    /// <summary>The room a layout leaves around the widget.</summary>
    public Insets Margin
    {
        get;
        set => ChangeRule(ref field, value);
    }

    /// <summary>The least size of a widget that fits its content.</summary>
    public Vector2 MinSize
    {
        get;
        set => ChangeRule(ref field, value);
    }

    /// <summary>The greatest size of a widget that fits its content.</summary>
    public Vector2 MaxSize
    {
        get;
        set => ChangeRule(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>Keeps the widget to its own anchors although its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            (Parent as Widget)?.InvalidateContent();
        }
    }

    internal bool AwaitsLayout { get; set; }

    /// <summary>The parent, when its layout places this widget.</summary>
    private Widget? Arranger => !IgnoresLayout && Parent is Widget { _content: Layout } parent ? parent : null;

    private bool HasFixedSize => WidthRule == SizeRule.Fixed && HeightRule == SizeRule.Fixed;

    /// <summary>Brings sizes and places up to date at once; otherwise that happens at the end of the frame.</summary>
    public void LayOutNow()
    {
        LayoutQueue.Run();
        var root = this;
        while (root.Arranger is { } arranger)
            root = arranger;
        root.LayOut();
    }

    /// <summary>Notes that what the widget holds has changed, and so maybe the size it asks for.</summary>
    internal void InvalidateContent()
    {
        if (_content is null || (HasFixedSize && _content is not Layout))
            return;

        if (!HasFixedSize && Arranger is { } arranger)
            arranger.InvalidateContent();
        else
            LayoutQueue.Add(this);
    }

    /// <summary>The size the widget asks for, margin included, when it may be this wide at most.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        var room = WidthRule == SizeRule.Fixed ? _size.X : Math.Clamp(maxWidth - Margin.Size.X, 0, MaxSize.X);
        var wanted = HasFixedSize || _content is null ? Vector2.Zero : _content.Measure(room);
        wanted = Vector2.Clamp(wanted, MinSize, MaxSize);
        return Margin.Size
            + new Vector2(
                WidthRule == SizeRule.Fixed ? _size.X : wanted.X,
                HeightRule == SizeRule.Fixed ? _size.Y : wanted.Y
            );
    }

    /// <summary>Puts the widget and its margin on a rectangle of its parent.</summary>
    internal void Place(Rect slot)
    {
        var (before, area) = (Rect, Margin.Shrink(slot));
        _anchorMin = _anchorMax = Anchor.TopLeft;
        _extraSize = area.Size;
        _anchoredPosition = area.PointAt(_pivot) - AnchorArea.Min;
        _isBeingSized = true;
        FollowAnchors(before);
        _isBeingSized = false;
        LayOut();
    }

    internal void LayOut()
    {
        AwaitsLayout = false;
        if (Arranger is null)
            FitContent();
        (_content as Layout)?.Arrange();
    }

    protected override void OnActiveChanged() => Arranger?.InvalidateContent();

    protected override void OnChildrenChanged()
    {
        if (_content is Layout)
            InvalidateContent();
    }

    private void FitContent()
    {
        var (fitsWidth, fitsHeight) = (WidthRule == SizeRule.Fit, HeightRule == SizeRule.Fit);
        if (!fitsWidth && !fitsHeight)
            return;

        var wanted = Measure(fitsWidth ? float.PositiveInfinity : _size.X + Margin.Size.X) - Margin.Size;
        _isBeingSized = true;
        Size = new Vector2(fitsWidth ? wanted.X : _size.X, fitsHeight ? wanted.Y : _size.Y);
        _isBeingSized = false;
    }

    private void OnResized()
    {
        if (_isBeingSized)
            return;

        Arranger?.InvalidateContent();
        InvalidateContent();
    }

    private void ChangeRule<T>(ref T rule, T value)
    {
        rule = value;
        OnResized();
    }
}
