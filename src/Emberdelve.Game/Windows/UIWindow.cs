using Emberdelve.Engine.UI;

namespace Emberdelve.Windows;

/// <summary>A screen that can be shown and hidden. A kind of window says only how the two transitions look.</summary>
public abstract class UIWindow : Component, IWindow
{
    static UIWindow() => ProcessState.OnReset(() => LastShowFrame = -1);

    public event Action? OnShow;
    public event Action? OnHide;

    /// <summary>The frame in which any window was last shown.</summary>
    public static int LastShowFrame { get; private set; } = -1;

    public bool Active { get; private set; }

    /// <summary>Each of these closes the window.</summary>
    public List<Button> hideButtons { get; } = [];

    /// <summary>The window's content; the group on its own node unless its layout names another.</summary>
    protected CanvasGroup canvasGroup
    {
        get => field ??= Node.Get<CanvasGroup>();
        set;
    }

    [field: Inject]
    protected WindowDispatcher WindowDispatcher { get; } = null!;

    public void Show()
    {
        LastShowFrame = Time.Frame;
        Show(canvasGroup);
        OnShow?.Invoke();
        Active = true;
    }

    /// <summary>Hiding a hidden window runs the transition and raises <see cref="OnHide"/> all the same.</summary>
    public void Hide()
    {
        Hide(canvasGroup);
        OnHide?.Invoke();
        WindowDispatcher.Remove(this);
        Active = false;
    }

    protected abstract void Show(CanvasGroup group);

    protected abstract void Hide(CanvasGroup group);

    protected override void OnCreated()
    {
        foreach (var button in hideButtons)
            button.Clicked += Hide;
    }

    protected override void OnDestroyed()
    {
        IsDestroyed = true;
        Hide();
    }
}
