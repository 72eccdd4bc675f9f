using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;

namespace Emberdelve.Tutorials;

/// <summary>A tutorial's own widgets: switched off until it runs, and faded in and out on real time.</summary>
/// <typeparam name="T">The tutorial's class. Its name is saved, so it must never change.</typeparam>
public abstract class TutorialBase<T> : TutorialBase
    where T : TutorialBase<T>
{
    private Routine? _fadeRoutine;

    public virtual string TutorialID => typeof(T).Name;

    /// <summary>Set by <see cref="Mount"/>.</summary>
    protected ShowAnimation showAnimation { get; private set; } = null!;

    protected Action<string>? CompleteCallback { get; set; }

    public override void BindSelf(Binder binder) => binder.InstanceWithInterfaces(this);

    protected abstract void OnRun();

    protected virtual void Complete()
    {
        Hide();
        CompleteCallback?.Invoke(TutorialID);
    }

    /// <summary>Puts the tutorial on a hidden layer that holds its widgets.</summary>
    protected T Mount(params ReadOnlySpan<INodeHolder> content)
    {
        var layer = Widgets.Layer(TutorialID, content).Grouped(out var group).Hidden();
        showAnimation = new ShowAnimation(group);
        return (T)this.On(layer);
    }

    protected void Show()
    {
        Node.SetActive(true);
        if (Node.IsActiveInHierarchy)
            Fade(isShowing: true);
    }

    protected void Hide()
    {
        if (Node.IsActive)
            Fade(isShowing: false);
    }

    private void Fade(bool isShowing)
    {
        var (group, easing, duration) = showAnimation;
        _fadeRoutine?.Stop();
        (group.Interactable, group.BlocksPointer) = (false, true);
        _fadeRoutine = StartRoutine(Easing.RoutineUnscaled(easing, duration, SetAlpha, Arrive));

        void SetAlpha(float progress) => group.Alpha = Math.Clamp(isShowing ? progress : 1 - progress, 0, 1);

        void Arrive()
        {
            group.Interactable = group.BlocksPointer = isShowing;
            _fadeRoutine = null;
            Node.SetActive(isShowing);
        }
    }

    /// <summary>What fades, and how.</summary>
    protected sealed record ShowAnimation(
        CanvasGroup canvasGroup,
        Easing.Mode easing = Easing.Mode.InOut,
        float duration = 0.5f
    );
}
