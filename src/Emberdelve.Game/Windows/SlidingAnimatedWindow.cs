using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;

namespace Emberdelve.Windows;

/// <summary>A window that fades in while a rectangle unfolds from nothing. Its node stays active when it is closed.</summary>
public abstract class SlidingAnimatedWindow : AnimatedWindow
{
    [Inject]
    private readonly WindowSettings _windowSettings = null!;

    /// <summary>Its size is the open size; the window's layout sets it.</summary>
    protected Widget slideTemplate { get; set; } = null!;

    /// <summary>What unfolds; the window's layout sets it.</summary>
    protected Widget SlideTarget { get; set; } = null!;

    protected virtual WindowSettings WindowWindowSettings => _windowSettings;

    protected sealed override bool IsInstant => WindowWindowSettings.instant;

    protected override void Hide(CanvasGroup group)
    {
        if (!IsDestroyed)
            RunAnimation(group, open: false, callback: null);
    }

    protected sealed override IEnumerator<Wait> Ease(Action<float> step) =>
        Easing.RoutineUnscaled(
            WindowWindowSettings.easing,
            WindowWindowSettings.duration,
            t => step(Scalars.Clamp01(t))
        );

    protected sealed override void ShowOpenness(float openness)
    {
        canvasGroup.Alpha = openness;
        SlideTarget.Size = slideTemplate.Size * openness;
    }

    public sealed record WindowSettings
    {
        public bool instant { get; init; }
        public Easing.Mode easing { get; init; } = Easing.Mode.InOut;
        public float duration { get; init; } = 0.2f;
    }
}
