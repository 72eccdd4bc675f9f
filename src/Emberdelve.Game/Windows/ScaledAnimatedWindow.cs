using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Windows;

/// <summary>A window that fades in while growing to its full size, and switches its node off once it has closed.</summary>
public abstract class ScaledAnimatedWindow : AnimatedWindow
{
    [Inject]
    private readonly WindowSettings _windowSettings = null!;

    private Action? OnCompletelyHideCallback { get; set; }

    /// <summary>What grows and shrinks; the window's layout sets it.</summary>
    protected Node ScaleTarget { get; set; } = null!;

    /// <summary>The settings that all scaled windows share, unless a window has its own.</summary>
    protected virtual WindowSettings WindowWindowSettings => _windowSettings;

    protected sealed override bool IsInstant => WindowWindowSettings.instant;

    /// <summary>
    /// Ends a window's layout: puts it, closed, on a dimmed backdrop around its content. A panel's close button closes
    /// the window, and then so does the backdrop.
    /// </summary>
    protected static T Mount<T>(T window, INodeHolder content)
        where T : ScaledAnimatedWindow
    {
        var modal = Kit.Modal(typeof(T).Name, content).Hidden();
        window.ScaleTarget = modal.Content;
        if (content.Node.Find<KitPanel>()?.CloseButton is { Node.IsActive: true } close)
            window.hideButtons.AddRange(close, modal.Backdrop);

        return window.On(modal);
    }

    /// <summary>Sets what runs each time the window has finished closing.</summary>
    protected void SetOnHideCallback(Action? callback) => OnCompletelyHideCallback = callback;

    protected override void Hide(CanvasGroup group)
    {
        if (!IsDestroyed)
            RunAnimation(group, open: false, OnCompletelyHideCallback);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnCompletelyHideCallback = null;
    }

    protected sealed override IEnumerator<Wait> Ease(Action<float> step) =>
        Easing.RoutineUnscaled(WindowWindowSettings.easing, WindowWindowSettings.duration, step);

    protected sealed override void ShowOpenness(float openness)
    {
        canvasGroup.Alpha = openness;
        ScaleTarget.LocalScale = new Vector3(float.Lerp(WindowWindowSettings.smallScale, 1, openness));
    }

    protected sealed override void OnAnimationEnded(CanvasGroup group, bool open) => group.Node.SetActive(open);

    public sealed record WindowSettings
    {
        public Easing.Mode easing { get; init; } = Easing.Mode.InOut;
        public float duration { get; init; } = 0.2f;
        public float smallScale { get; init; } = 0.7f;
        public bool instant { get; init; }
    }
}
