using Emberdelve.Engine.UI;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Entrances;

/// <summary>A button that opens a window, unless that window is on top already.</summary>
public abstract class BaseOpenPurchaseScreenButton<T> : Component
    where T : class, IWindow
{
    [Inject]
    private readonly WindowDispatcher _windows = null!;

    public Button Button => Node.Get<Button>();

    protected override void OnCreated() => Button.Clicked += OnClick;

    protected virtual void OnClick()
    {
        if (!_windows.IsOpen<T>())
            _windows.Open<T>();
    }
}
