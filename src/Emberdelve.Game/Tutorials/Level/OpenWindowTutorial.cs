using Emberdelve.Windows;

namespace Emberdelve.Tutorials.Level;

/// <summary>A tutorial that ends when a window opens, by the button that it points at or in any other way.</summary>
public abstract class OpenWindowTutorial<T, TWindow>(string clips) : ButtonTutorial<T>(clips)
    where T : OpenWindowTutorial<T, TWindow>
    where TWindow : UIWindow
{
    private TWindow? _window;

    protected override void OnRun()
    {
        if (WindowDispatcher.TryGet(out _window))
            _window.OnShow += Complete;
    }

    protected override void Complete()
    {
        _window?.OnShow -= Complete;
        base.Complete();
    }
}
