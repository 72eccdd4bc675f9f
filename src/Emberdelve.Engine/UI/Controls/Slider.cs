namespace Emberdelve.Engine.UI;

/// <summary>A value in a range, shown by how full an image is. It can be dragged if its widget catches the pointer.</summary>
public sealed class Slider : Selectable, IDragTarget
{
    private float _value;

    public Slider(Image fill)
    {
        Fill = fill;
        fill.Fill = 0;
    }

    public event Action<float>? ValueChanged;

    public Image Fill { get; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    /// <summary>Kept within the range, so set the range first.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(value, MaxValue));
            Fill.Fill = MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable())
            return;

        var track = Fill.Widget.ScreenRect;
        Value = float.Lerp(MinValue, MaxValue, (pointer.Position.X - track.X) / track.Width);
    }
}
