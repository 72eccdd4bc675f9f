using Emberdelve.Engine.Graphics;

namespace Emberdelve.Engine.UI;

/// <summary>Shows the 3D models put under its <see cref="Stage"/> inside its widget, apart from the world.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>Holds the angle and the zoom of the view.</summary>
    public Showcase Showcase { get; } = new Node("Stage").Add(new Showcase());

    /// <summary>The origin of the little world. It is a child of the widget, so models run while the view is shown.</summary>
    public Node Stage => Showcase.Node;

    protected internal override void Draw(IPainter painter) => painter.Model(Showcase, this.Widget.Rect);
}
