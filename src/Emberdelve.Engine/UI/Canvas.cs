using Emberdelve.Engine.Graphics;

namespace Emberdelve.Engine.UI;

/// <summary>The root of a tree of widgets. Inside another canvas, it only gives its branch a sorting order of its own.</summary>
public sealed class Canvas(int sortingOrder = 0, CanvasSpace space = CanvasSpace.Column) : Component
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Canvases with a higher order are drawn later and pressed first.</summary>
    public int SortingOrder => sortingOrder;

    public CanvasSpace Space => Root == this ? space : Root.Space;

    /// <summary>Off for a canvas that only shows things, which spares every press a walk through it.</summary>
    public bool ReceivesPointer { get; init; } = true;

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root => (Node.Parent as Widget)?.Canvas?.Root ?? this;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor =>
        Space switch
        {
            CanvasSpace.Column => ColumnScale,
            CanvasSpace.World => Camera.Main is { } camera ? Root.Node.Scale.X * Screen.Height / (2 * camera.Size) : 0,
            _ => 1,
        };

    /// <summary>Screen pixels per unit on a column canvas.</summary>
    public static float ColumnScale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    internal static Rect ScreenArea => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Works out a widget's placement from the top of its tree down.</summary>
    internal static Placement Locate(Widget widget)
    {
        Placement placement;
        if (widget.Parent is Widget parent)
        {
            placement = Locate(parent);
            placement.MoveTo(widget);
            if (widget.OwnCanvas is not null)
                placement.Clip = ScreenArea;
        }
        else
        {
            placement = LocateRoot(widget);
        }
        placement.Inherit(widget);
        return placement;
    }

    /// <summary>Sizes and scales a root canvas to the window, so that world positions on it are screen pixels.</summary>
    internal void FitScreen()
    {
        if (Root != this || space == CanvasSpace.World)
            return;

        var scale = ScaleFactor;
        var size = ScreenArea.Size / scale;
        Node.LocalScale = new Vector3(scale);
        Node.Position = new Vector3(ScreenArea.Centre, 0);
        this.Widget.Size = space == CanvasSpace.Column ? size with { X = ReferenceSize.X } : size;
    }

    protected override void OnEnabled()
    {
        FitScreen();
        CanvasStack.Add(this);
    }

    protected override void OnDisabled() => CanvasStack.Remove(this);

    private static Placement LocateRoot(Widget root)
    {
        var scale = root.OwnCanvas?.ScaleFactor ?? 1;
        var (origin, sharpScale) = (root.Position.AsVector2(), scale);
        if (root.OwnCanvas?.Space == CanvasSpace.World && Camera.Main is { } camera)
        {
            // In steps, so that a zooming camera does not have every picture drawn anew each frame.
            sharpScale = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale)) / 2);
            origin = camera.WorldToScreen(root.Position);
        }

        return new Placement
        {
            ToScreen = new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y),
            CanvasScale = sharpScale,
            Clip = ScreenArea,
            Alpha = scale > 0 ? 1 : 0,
            BlocksPointer = true,
        };
    }
}
