/*
 * Turns pointer presses into short scale tweens, measured against the scale that the node had when
 * it was created. Press, release and the full animation start through Play, which stops the
 * running routine first, so that two tweens never fight over the scale.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.Core.Motion;

/// <summary>Shrinks its widget while it is pressed and springs it back on release, on real time.</summary>
public sealed class ButtonScaleAnimation : Component, IPressTarget
{
    [Inject]
    private readonly Settings settings = null!;

    private Vector3 _restingScale;
    private Routine? _animation;

    public void OnPointerDown(PointerEvent pointer) => Play(Press());

    public void OnPointerUp(PointerEvent pointer) => Play(Release());

    public void RunFullAnimation() => Play(PressAndRelease());

    protected override void OnCreated() => _restingScale = Node.LocalScale;

    /// <summary>
    /// Puts back the resting scale, which a tween cut off midway would otherwise leave changed.
    /// </summary>
    protected override void OnDisabled() => Node.LocalScale = _restingScale;

    private void Play(IEnumerator<Wait> steps)
    {
        _animation?.Stop();
        _animation = StartRoutine(steps);
    }

    private IEnumerator<Wait> PressAndRelease()
    {
        yield return Wait.For(Press());
        yield return Wait.For(Release());
    }

    private IEnumerator<Wait> Press() => Scale(1, settings.pressScale, settings.pressDuration, Easing.Functions.InSine);

    private IEnumerator<Wait> Release() =>
        Scale(settings.pressScale, 1, settings.releaseDuration, t => Easing.Functions.OutBack(t, settings.overshoot));

    private IEnumerator<Wait> Scale(float from, float to, float duration, Func<float, float> curve)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            // Time is added before the scale is set, so the last pass clamps to 1 and lands on the
            // target: at 0.15 of 0.2 seconds, a frame of 0.1 gives 0.25 / 0.2, which becomes 1.
            // With a duration of 0 the loop is skipped and the scale stays as it was.
            elapsed += Time.UnscaledDeltaTime;
            Node.LocalScale = _restingScale * Scalars.Lerp(from, to, curve(Scalars.Clamp01(elapsed / duration)));
            yield return Wait.Frame;
        }
    }

    public sealed record Settings
    {
        public float pressScale { get; init; } = 0.9f;
        public float pressDuration { get; init; } = 0.2f;
        public float releaseDuration { get; init; } = 0.2f;

        /// <summary>Only steepens the release, which never grows past the resting scale.</summary>
        public float overshoot { get; init; } = 1.5f;
    }
}
