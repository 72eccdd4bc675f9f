using Emberdelve.Engine.Input;

namespace Emberdelve.CameraControl;

/// <summary>Zooms a manipulator within a range, by pinching or by the mouse wheel.</summary>
public sealed class Scaler(PointerEventHandler pointerEventHandler, Scaler.Settings settings) : Component
{
    private const float RelativeTolerance = 1e-6f;

    private IManipulator? _manipulator;
    private Pinch? _pinch;

    /// <summary>Gives the pivot in screen pixels, and the size after over the size before.</summary>
    public event Action<Vector2, float>? Zoomed;

    /// <summary>Pinching when set, the wheel when not.</summary>
    public bool isMobile { get; private set; }

    public void ChangeMode(bool isMobile) => this.isMobile = isMobile;

    /// <summary>Takes over a manipulator, and starts it in the middle of the range.</summary>
    public void SetManipulator(IManipulator manipulator)
    {
        _manipulator = manipulator;
        SetRange(settings, (settings.MinScale + settings.MaxScale) / 2);
    }

    /// <summary>Changes the range, and goes to a size if it lies within it.</summary>
    public void SetRange(Settings range, float size)
    {
        settings = range;
        if (range.Permits(size))
            _manipulator?.Size = size;
    }

    protected override void OnUpdate()
    {
        if (_manipulator is null || !pointerEventHandler.PointerInside)
            _pinch = null;
        else if (isMobile)
            FollowPinch(_manipulator);
        else
            FollowWheel(_manipulator);
    }

    private void FollowWheel(IManipulator manipulator)
    {
        var size = manipulator.Size - RawInput.Wheel * settings.ScrollStrength;
        if (settings.Permits(size))
            Resize(manipulator, size, RawInput.PointerPosition);
    }

    private void FollowPinch(IManipulator manipulator)
    {
        if (Fingers.Down(0) is not { } first || Fingers.Down(1) is not { } second)
        {
            _pinch = null;
            return;
        }

        var fingers = (first.Id, second.Id);
        var distance = Vector2.Distance(first.Position, second.Position);
        if (_pinch is not { } pinch || pinch.Fingers != fingers)
            _pinch = PinchZoom.CanStart(distance, manipulator.Size)
                ? new Pinch(fingers, distance, manipulator.Size)
                : null;
        else if (PinchZoom.SizeAt(distance, pinch.StartDistance, pinch.StartSize) is { } size)
            Resize(
                manipulator,
                Math.Clamp(size, settings.MinScale, settings.MaxScale),
                (first.Position + second.Position) / 2
            );
    }

    private void Resize(IManipulator manipulator, float size, Vector2 pivot)
    {
        var before = manipulator.Size;
        manipulator.Size = size;
        var hasChanged = MathF.Abs(size - before) >= MathF.Max(before, size) * RelativeTolerance;
        if (hasChanged && before > 0 && float.IsFinite(before))
            Zoomed?.Invoke(pivot, size / before);
    }

    /// <summary>The range of sizes, its ends in either order, and the change of size for one notch of the wheel.</summary>
    public sealed class Settings(float minScale, float maxScale, float scrollStrength)
    {
        public float MinScale => MathF.Min(minScale, maxScale);
        public float MaxScale => MathF.Max(minScale, maxScale);
        public float ScrollStrength => scrollStrength;

        public bool Permits(float size) => float.IsFinite(size) && size >= MinScale && size <= MaxScale;
    }

    private readonly record struct Pinch((int, int) Fingers, float StartDistance, float StartSize);
}
