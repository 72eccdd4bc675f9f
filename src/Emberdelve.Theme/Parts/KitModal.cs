namespace Emberdelve.Theme;

/// <summary>The root of a window that dims the game and stops every press behind it.</summary>
public sealed class KitModal(CanvasGroup group, Button backdrop, Widget content) : Component
{
    /// <summary>Fades the dimming and the content together.</summary>
    public CanvasGroup Group => group;

    /// <summary>Clicked by a press beside the content.</summary>
    public Button Backdrop => backdrop;

    /// <summary>The widget to slide or scale as the window opens.</summary>
    public Widget Content => content;
}
