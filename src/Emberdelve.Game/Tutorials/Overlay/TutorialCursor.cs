using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>The hand that shows where to press. Its own position is the fingertip.</summary>
public sealed class TutorialCursor(Animator animator, Widget arm, Image ring) : Component
{
    public const float GloveSize = 200;

    internal const string ClipsId = "hand";
    internal const string Loop = "Loop";
    internal const string Click = "Click";
    private const float RingSize = 230;

    /// <summary>How far the hand leans from upright, so that it leaves the control to be seen.</summary>
    private const float LeanDegrees = 42;

    private static readonly Vector2 Fingertip = new(0.41f, 0.93f);

    public float Speed
    {
        set => animator.Speed = value;
    }

    public bool ComesFromAbove { get; set; }

    /// <summary>Hidden until it points at something.</summary>
    public static TutorialCursor Build()
    {
        var animator = Assets.Get<TutorialClips>(ClipsId).CreateAnimator();
        var ring = Picture("tutorials/ring", RingSize).With(new WidgetBone(animator, "ring"));
        var glove = Picture("ui/hand", GloveSize).Set(picture => picture.Widget.Pivot = Fingertip);
        var arm = Box(0, 0, Box(0, 0, glove.With(new WidgetBone(animator, "glove"))).Turned(LeanDegrees));
        return new TutorialCursor(animator, arm, ring).On(
            Box(Spacing.Small, Spacing.Small, ring, arm).Named("Hand").With(animator).Hidden()
        );
    }

    public void RunLooping() => animator.SetTrigger(Loop);

    public void RunClicking() => animator.SetTrigger(Click);

    /// <param name="point">In screen pixels; none hides the hand.</param>
    public void PointAt(Vector2? point)
    {
        Node.SetActive(point is not null);
        if (point is not { } tip)
            return;

        // The hand reaches in from the middle of the screen, where there is always room for it.
        var isMirrored = tip.X > Screen.Width / 2f + RingSize * Node.Scale.X;
        arm.LocalScale = new Vector3(isMirrored ? -1 : 1, ComesFromAbove ? -1 : 1, 1);
        Node.Position = new Vector3(tip, 0);
    }

    protected override void OnEnabled() => RunClicking();

    // The ring fades as it spreads, like a ripple.
    protected override void OnLateUpdate() => ring.Alpha = 1 - MathF.Pow(ring.Node.LocalScale.X, 3);
}
