namespace Emberdelve.Engine.UI;

/// <summary>A node that is a rectangle, held to its parent's by two anchors. Units are the canvas's, y up.</summary>
public sealed partial class Widget(string name = "Widget") : Node(name)
{
    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _anchoredPosition;
    private Vector2 _extraSize;
    private Vector2 _size;

    /// <summary>The point of the parent, as a fraction of its size, that the lower left corner follows.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The point of the parent that the upper right corner follows.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that is its position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.AsVector2() - AnchorArea.PointAt(_pivot);
        }
    }

    public Vector2 Size
    {
        get => _size;
        set => ExtraSize = value - AnchorArea.Size;
    }

    /// <summary>How much larger the widget is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    /// <summary>How far each side stands inside the anchors.</summary>
    public Insets Offsets
    {
        get
        {
            var min = _anchoredPosition - _extraSize * _pivot;
            var max = min + _extraSize;
            return new Insets(min.X, -max.Y, -max.X, min.Y);
        }
        set
        {
            _extraSize = -value.Size;
            _anchoredPosition = new Vector2(value.Left, value.Bottom) + _extraSize * _pivot;
            FollowAnchors();
        }
    }

    /// <summary>The rectangle in the widget's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-_size * _pivot, _size);

    /// <summary>The upright rectangle around the widget, in screen pixels from the bottom left.</summary>
    public Rect ScreenRect => Rect.Transform(Placement.ToScreen);

    /// <summary>The world position of the rectangle's centre; on a screen canvas, that is in pixels.</summary>
    public Vector3 WorldCentre => ToWorld(new Vector3(Rect.Centre, 0));

    /// <summary>Whether the widget and its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    public Placement Placement => Canvas.Locate(this);

    /// <summary>The nearest canvas at or above the widget.</summary>
    public Canvas? Canvas => OwnCanvas ?? (Parent as Widget)?.Canvas;

    /// <summary>In drawing order: as they were added, but text always on top.</summary>
    internal List<Graphic> Graphics { get; } = [];
    internal CanvasGroup? Group { get; private set; }
    internal Canvas? OwnCanvas { get; private set; }

    private Rect AnchorArea =>
        Parent is Widget parent
            ? Rect.Between(parent.Rect.PointAt(_anchorMin), parent.Rect.PointAt(_anchorMax))
            : default;

    protected override void OnComponentsChanged()
    {
        Graphics.Clear();
        Graphics.AddRange(Components.OfType<Graphic>().OrderBy(graphic => graphic is Label));
        Group = Find<CanvasGroup>();
        OwnCanvas = Find<Canvas>();
        _content = Find<Layout>() ?? Find<IMeasurable>();
        InvalidateContent();
    }

    protected override void OnParentChanged(Node? former) => FollowAnchors();

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        var before = Rect;
        field = value;
        FollowAnchors(before);
    }

    private void FollowAnchors() => FollowAnchors(Rect);

    private void FollowAnchors(Rect before)
    {
        var area = AnchorArea;
        _size = area.Size + _extraSize;
        base.LocalPosition = new Vector3(area.PointAt(_pivot) + _anchoredPosition, base.LocalPosition.Z);
        if (Rect == before)
            return;

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.FollowAnchors();
        if (_size != before.Size)
            OnResized();
    }
}
