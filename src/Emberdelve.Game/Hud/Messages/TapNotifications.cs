/*
 * Runs a pooled notification pinned to a world position. Pool.Spawn takes an instance and calls
 * Setup, which resets it and starts separate routines for the rings, the rise and the text's fade.
 * OnLateUpdate combines the world position, the current rise and a sideways correction into the
 * final placement. FadeAndLeave returns the instance to the pool, so it must outlast the other
 * routines.
 */
using Emberdelve.Core;
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Messages;

/// <summary>A text that rises from a spot of the map over spreading rings, on real time.</summary>
public sealed class TapNotifications(Label text, IReadOnlyList<Image> images) : Component
{
    private const float PulseInterval = 0.2f;
    private const float PulseDuration = 0.6f;
    private const float PulseStartSize = 50;
    private const float PulseEndSize = 180;
    private const float RiseDuration = 1;
    private const float RiseHeight = 100;
    private const float FadeDuration = 0.2f;
    private const float ShownDuration = 0.6f;
    private const float LingerDuration = 1;

    /// <summary>
    /// The laid-out position is kept because OnLateUpdate overwrites it, and each placement starts
    /// from it anew.
    /// </summary>
    private readonly Vector2 _initialTextPosition = text.Widget.AnchoredPosition;

    [Inject]
    private readonly Pool _pool = null!;

    [Inject]
    private readonly Camera _camera = null!;

    private Vector3 _worldPosition;
    private float _risen;

    public static TapNotifications Build()
    {
        Image[] rings = [Ring(), Ring(), Ring()];
        var text = Text(Lettering.Body).CentredAt(Anchor.Centre, y: Spacing.Section);
        return new TapNotifications(text, rings).On(Box(0, 0, [.. rings, text]).Named("TapNotification"));

        static Image Ring() => Picture("hud/ring", PulseEndSize);
    }

    public void Setup(string messageKey, Color colour, Vector3 worldPosition)
    {
        _worldPosition = worldPosition;
        text.Term = messageKey;
        text.Color = colour;
        // Later rings wait for their turn, so they must be invisible until their own pulse begins.
        foreach (var image in images)
            image.Alpha = 0;

        StopAllRoutines();
        StartRoutine(PulseInTurn());
        StartRoutine(Easing.RoutineUnscaled(RiseDuration, t => _risen = RiseHeight * t));
        StartRoutine(FadeAndLeave());
        // Places the reused instance at its new spot at once, not where its last use left it.
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        this.Widget.MoveUIToTransform(_camera, _worldPosition);
        text.Widget.AnchoredPosition = _initialTextPosition + new Vector2(ShiftOntoScreen(), _risen);
    }

    // Most refused taps are on the walls, which lie at the screen's edges.
    private float ShiftOntoScreen()
    {
        var (spot, scale) = (Node.Position.X, this.Widget.Canvas?.ScaleFactor ?? 1);
        // Half the text plus a gap, in screen pixels. The cap at half the screen keeps the lower
        // bound of Clamp from passing the upper one, which would throw. With a margin of 440 and a
        // scale of 2, a spot at 100 gives (440 - 100) / 2 = 170 units to the right.
        var margin = Math.Min((text.Widget.Size.X / 2 + Spacing.Normal) * scale, Screen.Width / 2f);
        return (Math.Clamp(spot, margin, Screen.Width - margin) - spot) / scale;
    }

    private IEnumerator<Wait> PulseInTurn()
    {
        // Pulses overlap: the three rings start at about 0, 0.2 and 0.4 seconds, and the last ends
        // near 1.0.
        foreach (var image in images)
        {
            StartRoutine(Easing.RoutineUnscaled(PulseDuration, t => Pulse(image, t)));
            yield return Wait.RealSeconds(PulseInterval);
        }
    }

    /// <summary>
    /// The ring grows from 50/180, about 0.28, to full scale, while its alpha climbs from 0 to 1 at
    /// t = 0.5 and falls back to 0.
    /// </summary>
    private static void Pulse(Image image, float t) =>
        image.Scaled(float.Lerp(PulseStartSize, PulseEndSize, t) / PulseEndSize).Alpha = 1 - MathF.Abs(2 * t - 1);

    /// <summary>
    /// Takes about 0.2 + 0.6 + 0.2 + 1 = 2 seconds, while the rings and the rise end after about
    /// one.
    /// </summary>
    private IEnumerator<Wait> FadeAndLeave()
    {
        yield return Wait.For(Easing.RoutineUnscaled(FadeDuration, t => text.Alpha = t));
        yield return Wait.RealSeconds(ShownDuration);
        yield return Wait.For(Easing.RoutineUnscaled(FadeDuration, t => text.Alpha = 1 - t));
        yield return Wait.RealSeconds(LingerDuration);
        _pool.Despawn(this);
    }

    public sealed class Pool : Pool<TapNotifications>
    {
        public void Spawn(string messageKey, Color colour, Vector3 worldPosition) =>
            Spawn().Setup(messageKey, colour, worldPosition);
    }
}
