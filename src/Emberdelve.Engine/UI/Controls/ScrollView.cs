namespace Emberdelve.Engine.UI;

/// <summary>Moves a tall content widget up and down by drag and wheel. Disabled, it leaves the content where it is put.</summary>
/// <param name="content">A child held by its top edge, so that its anchored y is the distance scrolled.</param>
public sealed class ScrollView(Widget content) : Component, IDragTarget, IWheelTarget
{
    /// <summary>In canvas units.</summary>
    private const float NotchDistance = 220;

    /// <summary>The rate, per second, at which a fling slows; it glides its speed divided by this.</summary>
    private const float Friction = 6;

    private const float SpringRate = 16;

    /// <summary>The share of the pointer's travel that the content follows past either end.</summary>
    private const float Stretch = 0.35f;

    /// <summary>A distance, or a distance per second, too small to see.</summary>
    private const float Rest = 1;

    private float _velocity;
    private float _pulledTo;
    private float _lastOffset;
    private bool _isDragged;

    public Widget Content => content;

    /// <summary>How far the content is scrolled from its top, in canvas units.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, content.Size.Y - this.Widget.Size.Y);

    /// <summary>The offset that brings a widget of the content as near the middle of the view as it can come.</summary>
    public float OffsetOf(Widget item)
    {
        content.LayOutNow();
        var depth = content.Rect.Max.Y - content.ToLocal(item.WorldCentre).Y;
        return Limit(depth - this.Widget.Size.Y / 2);
    }

    /// <summary>Ends a glide.</summary>
    public void Stop() => _velocity = 0;

    void IDragTarget.OnDragBegin(PointerEvent pointer) => (_isDragged, _pulledTo, _lastOffset) = (true, Offset, Offset);

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        _pulledTo += pointer.Delta.Y / Node.Scale.Y;
        Offset = float.Lerp(Limit(_pulledTo), _pulledTo, Stretch);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => _isDragged = false;

    void IWheelTarget.OnWheel(float notches) =>
        _velocity = (Limit(Offset + _velocity / Friction - notches * NotchDistance) - Offset) * Friction;

    protected override void OnDisabled() => (_isDragged, _velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var step = Time.UnscaledDeltaTime;
        if (step <= 0)
            return;

        if (_isDragged)
            TrackSpeed(step);
        else if (Offset != Limit(Offset))
            SpringBack(step);
        else if (Math.Abs(_velocity) > Rest)
            Glide(step);
    }

    private void TrackSpeed(float step)
    {
        _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / step, Approach(SpringRate, step));
        _lastOffset = Offset;
    }

    private void SpringBack(float step)
    {
        Stop();
        var end = Limit(Offset);
        Offset = Math.Abs(end - Offset) < Rest ? end : float.Lerp(Offset, end, Approach(SpringRate, step));
    }

    private void Glide(float step)
    {
        var spent = _velocity * Approach(Friction, step);
        _velocity -= spent;
        Offset = Limit(Offset + spent / Friction);
    }

    private float Limit(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private static float Approach(float rate, float step) => 1 - MathF.Exp(-rate * step);
}
