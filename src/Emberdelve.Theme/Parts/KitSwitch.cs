namespace Emberdelve.Theme;

/// <summary>A button that looks like a sliding switch. Its owner holds the value and tells it what to show.</summary>
public sealed class KitSwitch(Widget knob, Image light) : Button
{
    private const float SlideSeconds = 0.12f;

    private float _shown;

    public bool IsOn { get; set; }

    private float Goal => IsOn ? 1 : 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show(Goal);
    }

    protected override void OnLateUpdate()
    {
        var step = Time.UnscaledDeltaTime / SlideSeconds;
        Show(Math.Clamp(Goal, _shown - step, _shown + step));
    }

    private void Show(float share)
    {
        light.Alpha = _shown = share;
        knob.AnchoredPosition = new Vector2((share - 0.5f) * (this.Widget.Size.X - knob.Size.X), 0);
    }
}
