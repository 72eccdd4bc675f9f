namespace Emberdelve.Windows;

/// <summary>Of the windows that open together as a scene starts, shows one at a time, in the order of its list.</summary>
public sealed class WindowScheduler(IReadOnlyList<UIWindow> windows) : Component
{
    private readonly Queue<UIWindow> _schedule = [];
    private UIWindow? _activeWindow;

    protected override void OnUpdate()
    {
        if (_activeWindow is null or { IsDestroyed: true })
            ChooseWindow();

        if (_activeWindow is { Active: false } && _schedule.TryDequeue(out var next))
            (_activeWindow = next).Show();
    }

    private void ChooseWindow()
    {
        _activeWindow = null;
        foreach (var window in windows.Where(window => window.Active))
        {
            if (_activeWindow is null)
            {
                _activeWindow = window;
            }
            else if (!_schedule.Contains(window))
            {
                _schedule.Enqueue(window);
                window.Node.SetActive(false);
            }
        }
    }
}
