/*
 * Redraws the bar whenever the energy counter reports a change, passing the count through the held
 * amount first. Hold and Release let a caller keep back energy that is to appear later. A refused
 * click starts a blink, which touches only the fill's colour and so does not disturb the value.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Counters;

/// <summary>The energy bar. It blinks red when a tap cannot be paid for.</summary>
public sealed class EnergyCounterView(Slider slider, Label countText, Image fillImage, Image iconImage) : Component
{
    private const float Width = 600;
    private const float BlinkDuration = 0.6f;
    private const float BlinkRisePortion = 0.25f;

    private static readonly Color redColor = Palette.Danger;

    /// <summary>
    /// Taken before any blink, so this is the colour that each blink starts from and returns to.
    /// </summary>
    private readonly Color _initialColor = fillImage.Color;
    private readonly HeldAmount _held = new();

    [Inject]
    private readonly ClickSpawner _clickSpawner = null!;

    [Inject]
    private readonly EnergyCounter _energyCounter = null!;

    /// <summary>
    /// Starts at values that ordinary energy does not have, so the first SetValue writes the text
    /// even for zero.
    /// </summary>
    private (int Energy, int Limit) _written = (-1, -1);

    static EnergyCounterView() => ProcessState.OnReset(() => Current = null);

    /// <summary>The bar on screen, if there is one.</summary>
    public static EnergyCounterView? Current { get; private set; }

    public Node FlyTarget => iconImage.Node;
    public Sprite? IconSprite => iconImage.Sprite;
    public Color TrailColor => Palette.Gold * _initialColor;

    public static EnergyCounterView Build()
    {
        var bar = Kit.Bar(Tone.Gold, out var count);
        var icon = Picture("ui/energy", Sizes.Touch).Named("EnergyIcon").CentredAt(Anchor.Left);
        return new EnergyCounterView(bar, count, bar.Fill, icon).On(
            Box(Width, Sizes.BarHeight, bar, icon).Named("Energy")
        );
    }

    public void Hold(float amount) => _held.Hold(amount);

    public void Release(float amount)
    {
        // Releasing changes what is displayed but not the energy itself, so no change event would
        // redraw the bar.
        if (_held.Release(amount) > 0 && IsRunning)
            SetValue();
    }

    protected override void OnCreated()
    {
        _energyCounter.OnEnergyChanged += SetValue;
        _clickSpawner.OnInsufficientClick += BlinkRed;
    }

    protected override void OnEnabled() => Current = this;

    protected override void OnStart() => SetValue();

    protected override void OnDisabled()
    {
        // Another bar may have taken over already, and its registration must stay.
        if (Current == this)
            Current = null;
    }

    /// <summary>
    /// With a limit of 100, going from 57.2 to 57.9 moves only the slider, while reaching 58 also
    /// rewrites the text as "58/100". Writing the text updates the remembered pair too.
    /// </summary>
    private void SetValue()
    {
        var (energy, limit) = (_held.Displayed(_energyCounter.EnergyCount), _energyCounter.CurrentStats.energyLimit);
        (slider.MaxValue, slider.Value) = (limit, energy);

        // Energy changes every frame, and its whole part seldom.
        if (_written != ((int)energy, (int)limit))
            countText.Text = $"{_written.Energy = (int)energy}/{_written.Limit = (int)limit}";
    }

    private void BlinkRed()
    {
        // Two blinks at once would fight over the colour. This stops every routine of the
        // component, so one added for another purpose would be cut off by a refused click.
        StopAllRoutines();
        StartRoutine(Blink());
    }

    /// <summary>
    /// Rises to red in 0.15 seconds and falls back in 0.45; the second half runs the share from 1
    /// down to 0, which ends on the initial colour.
    /// </summary>
    private IEnumerator<Wait> Blink()
    {
        yield return Wait.For(Easing.Routine(Easing.Mode.In, BlinkDuration * BlinkRisePortion, Redden));
        yield return Wait.For(
            Easing.Routine(Easing.Mode.Out, BlinkDuration * (1 - BlinkRisePortion), t => Redden(1 - t))
        );
    }

    private void Redden(float share) => fillImage.Color = Color.Lerp(_initialColor, redColor, share);
}
