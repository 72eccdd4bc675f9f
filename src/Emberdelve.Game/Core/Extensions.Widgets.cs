using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;

namespace Emberdelve.Core;

public static partial class Extensions
{
    /// <summary>Makes a group fully there, or unseen and deaf. Its node stays as it is.</summary>
    public static CanvasGroup SetActive(this CanvasGroup group, bool active)
    {
        group.Alpha = active ? 1 : 0;
        group.Interactable = group.BlocksPointer = active;
        return group;
    }

    /// <summary>Puts a widget of a screen canvas over an object of the world.</summary>
    public static void MoveUIToTransform(this Widget widget, Camera camera, Node target) =>
        widget.MoveUIToTransform(camera, target.Position);

    /// <summary>Puts a widget of a screen canvas over a point of the world.</summary>
    public static void MoveUIToTransform(this Widget widget, Camera camera, Vector3 worldPosition) =>
        widget.Position = new Vector3(camera.WorldToScreen(worldPosition), 0);
}
