using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Desktop.World;

/// <summary>Finds the view in which a showcase's models fit their widget however they turn.</summary>
internal static class ShowcaseFraming
{
    private const float Margin = 1.06f;

    /// <summary>A node's place within the showcase, free of the widget's own position and scale.</summary>
    public static Matrix4x4 PlaceOf(Node node, Showcase showcase)
    {
        var local = new Pose(node.LocalPosition, node.LocalRotation, node.LocalScale).ToMatrix();
        return node == showcase.Node || node.Parent is null ? local : local * PlaceOf(node.Parent, showcase);
    }

    public static View Frame(Showcase showcase, Extent extent, float aspect)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(showcase.Pitch));
        var halfHeight = (extent.Top - extent.Bottom) / 2 * cos + extent.Radius * Math.Abs(sin) * 0.75f;
        var size = Math.Max(halfHeight, extent.Radius / aspect) * Margin / showcase.Zoom;
        return View.Pitched(
            Vector3.UnitY * (extent.Top + extent.Bottom) / 2,
            showcase.Pitch,
            new Vector2(aspect, 1) * size
        );
    }
}
