/*
 * Maps each mode to its curve and runs tweens as routines. The public overloads only fill in
 * defaults and pick the clock; they all end in Walk, which calls the start, then the step once a
 * frame with the eased progress, then the step with 1 and the end. Walk is an iterator, so nothing
 * happens, not even the start, until the returned routine is advanced.
 */
namespace Emberdelve.Core.Motion;

/// <summary>Named easing curves, and routines that walk one from 0 to exactly 1 over a duration.</summary>
public static partial class Easing
{
    public enum Mode
    {
        /// <summary>
        /// Being 0, this is the value of a mode that was never set.
        /// </summary>
        Ease,
        In,
        Out,
        InOut,
        Linear,
        InSine,
        OutSine,
        InOutSine,
        InCubic,
        OutCubic,
        InOutCubic,
        InCirc,
        OutCirc,
        InOutCirc,
        InElastic,
        OutElastic,
        InOutElastic,
        InBack,
        OutBack,
        InOutBack,
        InBounce,
        OutBounce,
        InOutBounce,
    }

    public static float Ease(Mode mode, float x) => ToFunction(mode)(x);

    /// <summary>
    /// Ease has no arm of its own: it and any undefined number take the last one, a cubic that
    /// starts steeply and levels out. It gives 0 at 0, 0.725 at 0.5 and 1.8 - 0.6 - 0.2 = 1 at 1.
    /// </summary>
    public static Func<float, float> ToFunction(Mode mode) =>
        mode switch
        {
            Mode.In => Functions.InQuad,
            Mode.Out => Functions.OutQuad,
            Mode.InOut => Functions.InOutQuad,
            Mode.Linear => Functions.Linear,
            Mode.InSine => Functions.InSine,
            Mode.OutSine => Functions.OutSine,
            Mode.InOutSine => Functions.InOutSine,
            Mode.InCubic => Functions.InCubic,
            Mode.OutCubic => Functions.OutCubic,
            Mode.InOutCubic => Functions.InOutCubic,
            Mode.InCirc => Functions.InCirc,
            Mode.OutCirc => Functions.OutCirc,
            Mode.InOutCirc => Functions.InOutCirc,
            Mode.InElastic => Functions.InElastic,
            Mode.OutElastic => Functions.OutElastic,
            Mode.InOutElastic => Functions.InOutElastic,
            Mode.InBack => Functions.InBack,
            Mode.OutBack => Functions.OutBack,
            Mode.InOutBack => Functions.InOutBack,
            Mode.InBounce => Functions.InBounce,
            Mode.OutBounce => Functions.OutBounce,
            Mode.InOutBounce => Functions.InOutBounce,
            _ => static x => x * (1.8f - 0.6f * x - 0.2f * x * x),
        };

    /// <summary>A linear tween on real time.</summary>
    public static IEnumerator<Wait> RoutineUnscaled(float duration, Action<float> step) =>
        RoutineUnscaled(Mode.Linear, duration, step);

    /// <summary>A tween on real time. Stopping it leaves the last step's value and never calls the end.</summary>
    public static IEnumerator<Wait> RoutineUnscaled(
        Mode mode,
        float duration,
        Action<float> step,
        Action? end = null
    ) => Walk(mode, duration, start: null, step, end, isUnscaled: true);

    /// <summary>A linear tween on game time.</summary>
    public static IEnumerator<Wait> Routine(float duration, Action<float> step) => Routine(Mode.Linear, duration, step);

    /// <summary>A tween on game time.</summary>
    public static IEnumerator<Wait> Routine(Mode mode, float duration, Action<float> step, Action? end = null) =>
        Routine(mode, duration, start: null, step, end);

    /// <summary>A tween on game time that calls <paramref name="start"/> before its first step.</summary>
    public static IEnumerator<Wait> Routine(
        Mode mode,
        float duration,
        Action? start,
        Action<float> step,
        Action? end
    ) => Walk(mode, duration, start, step, end, isUnscaled: false);

    private static IEnumerator<Wait> Walk(
        Mode mode,
        float duration,
        Action? start,
        Action<float> step,
        Action? end,
        bool isUnscaled
    )
    {
        start?.Invoke();
        // The time is added after the wait, so the first step gets progress 0 and each later one
        // counts the frame that has just passed.
        for (var elapsed = 0f; elapsed < duration; elapsed += isUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime)
        {
            step(Ease(mode, elapsed / duration));
            yield return Wait.Frame;
        }

        // The loop never steps with progress 1, so this sets the exact end: a duration of 1 with
        // frames of 0.4 gives 0, 0.4, 0.8 and then 1. A duration of 0 skips the loop, and its
        // division, and comes straight here.
        step(1);
        end?.Invoke();
    }
}
