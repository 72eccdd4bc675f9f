using Emberdelve.Engine.UI;

namespace Emberdelve.Windows;

/// <summary>A window that appears and disappears at once, by switching its node.</summary>
public abstract class SwitchedWindow : ScaledAnimatedWindow
{
    protected override void Show(CanvasGroup group) => Node.SetActive(true);

    protected override void Hide(CanvasGroup group) => Node.SetActive(false);
}
