/*
 * Shows a pooled label at a parent's position and animates it through two routines that the caller
 * runs. Setup must come first, because FadeIn measures its movement from the position stored
 * there.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Messages;

/// <summary>A label that drifts in over another widget and fades away again.</summary>
public sealed class MessageView(Label text, CanvasGroup canvasGroup) : Component
{
    [Inject]
    private readonly Settings _settings = null!;

    private Vector3 _initialPosition;

    public static MessageView Build()
    {
        var text = Text(Lettering.Body).Named("Message").Grouped(out var group);
        return new MessageView(text, group).On(text);
    }

    public void Setup(Node parent, string message)
    {
        Node.SetParent(parent);
        text.Text = message;
        // Taken once, so the message does not follow a parent that moves later.
        _initialPosition = parent.Position;
    }

    /// <summary>
    /// One eased value drives both place and opacity: at t = 0.5 the default offset puts the label
    /// 50 up at half alpha. FadeOut changes only the alpha, so the label stays where this left it.
    /// </summary>
    public IEnumerator<Wait> FadeIn(float duration) =>
        Easing.RoutineUnscaled(
            _settings.easing,
            duration,
            t => (Node.Position, canvasGroup.Alpha) = (_initialPosition + _settings.offset * t, t)
        );

    public IEnumerator<Wait> FadeOut(float duration) =>
        Easing.RoutineUnscaled(_settings.easing, duration, t => canvasGroup.Alpha = 1 - t);

    public sealed record Settings
    {
        public Easing.Mode easing { get; init; } = Easing.Mode.InOut;
        public float duration { get; init; } = 1;
        public Vector3 offset { get; init; } = new(0, 100, 0);
    }

    public sealed class Pool : Pool<MessageView>;
}
