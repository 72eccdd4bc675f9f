using System.Text;
using Emberdelve.Engine.UI;

namespace Emberdelve.Harness;

/// <summary>What a player can see of the interface. A widget answers to its name and to its text.</summary>
public static class Sight
{
    public static bool Sees(string name) => FindAll(name).Any();

    /// <summary>The matches, front to back, covered or not.</summary>
    public static IEnumerable<VisibleWidget> FindAll(string name) =>
        Enumerable.Reverse(VisibleWidget.All()).Where(widget => widget.Name == name || widget.Text == name);

    /// <summary>The match that a press would reach and that would answer it; a control is preferred.</summary>
    public static VisibleWidget? FindPressable(string name) =>
        FindAll(name).Where(widget => widget.IsEnabled && widget.IsReachable).MaxBy(widget => widget.IsControl);

    /// <summary>The scene, the time scale, and every control and text, in window pixels from the top left.</summary>
    public static string Describe()
    {
        var lines = new StringBuilder($"scene {SceneDirector.Current.Name}, time scale {Time.Scale}");
        foreach (var widget in VisibleWidget.All().Where(widget => widget.IsControl || widget.Text != ""))
        {
            var (corner, size) = (new Vector2(widget.Rect.Min.X, Screen.Height - widget.Rect.Max.Y), widget.Rect.Size);
            lines.Append($"\n  {widget.Name} \"{widget.Text.ReplaceLineEndings(" ")}\"");
            lines.Append(
                $" {corner.X:0},{corner.Y:0} {size.X:0}x{size.Y:0} {(widget.IsEnabled ? "enabled" : "disabled")}"
            );
            if (widget.IsControl && !widget.IsReachable)
                lines.Append(" covered");
        }

        return lines.ToString();
    }
}
