using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;
using Emberdelve.Tutorials.Overlay;
using Emberdelve.Windows;

namespace Emberdelve.Tutorials.Level;

/// <summary>A tutorial in a level, whose lines and hand are timed by the events of a clip in <c>content/tutorials</c>.</summary>
public abstract class NarratedTutorial<T> : CompletableTutorial<T>
    where T : NarratedTutorial<T>
{
    internal const string PlayTrigger = "Play";

    private bool _isPointing;

    protected NarratedTutorial(string clips) =>
        animator = Assets
            .Get<TutorialClips>(clips)
            .CreateAnimator()
            .On(nameof(SetText), moment => SetText(moment.Argument))
            .On(nameof(HandleCursorAppear), HandleCursorAppear);

    protected Animator animator { get; }
    protected SpeechBubble bubbleText { get; } = SpeechBubble.Build();
    protected TutorialCursor tutorialCursor { get; } = TutorialCursor.Build();

    [field: Inject]
    protected WindowDispatcher WindowDispatcher { get; } = null!;

    /// <summary>Where the player is to press, in screen pixels.</summary>
    protected abstract Vector2 Goal { get; }

    public override void Run(Action<string> completeCallback)
    {
        base.Run(completeCallback);
        animator.SetTrigger(PlayTrigger);
    }

    public void SetText(string term) => bubbleText.Say(term);

    public virtual void HandleCursorAppear() => _isPointing = true;

    protected override void Complete()
    {
        animator.IsEnabled = _isPointing = false;
        base.Complete();
    }

    protected override void OnCreated() => Node.Add(animator);

    // Every frame, since the window may be resized or the map zoomed, and an ad break may cover it all.
    protected override void OnLateUpdate()
    {
        if (_isPointing)
            bubbleText.Subject = Goal;
        tutorialCursor.PointAt(_isPointing && WindowDispatcher.StackCount == 0 ? Goal : null);
    }
}
