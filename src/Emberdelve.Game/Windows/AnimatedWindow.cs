using Emberdelve.Core;
using Emberdelve.Engine.UI;

namespace Emberdelve.Windows;

/// <summary>A window that opens and closes on real time, so that it moves while the game stands still.</summary>
public abstract class AnimatedWindow : UIWindow
{
    private Routine? _animationRoutine;

    public bool Animating { get; private set; }

    protected abstract bool IsInstant { get; }

    protected override void Show(CanvasGroup group)
    {
        group.Node.SetActive(true);
        RunAnimation(group, open: true, callback: null);
    }

    /// <param name="callback">Runs when the movement ends, and so never for an instant window.</param>
    protected void RunAnimation(CanvasGroup group, bool open, Action? callback)
    {
        if (IsInstant)
        {
            group.SetActive(open);
            group.Node.SetActive(true);
            ShowOpenness(open ? 1 : 0);
            return;
        }

        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(Animate(group, open, callback));
    }

    /// <summary>Walks the window's curve from 0 to 1.</summary>
    protected abstract IEnumerator<Wait> Ease(Action<float> step);

    /// <summary>Shapes the window for a point between closed (0) and open (1).</summary>
    protected abstract void ShowOpenness(float openness);

    protected virtual void OnAnimationEnded(CanvasGroup group, bool open) { }

    private IEnumerator<Wait> Animate(CanvasGroup group, bool open, Action? callback)
    {
        Animating = true;
        group.Interactable = false;
        group.BlocksPointer = open;
        yield return Wait.For(Ease(t => ShowOpenness(open ? t : 1 - t)));

        callback?.Invoke();
        group.SetActive(open);
        OnAnimationEnded(group, open);
        Animating = false;
    }
}
