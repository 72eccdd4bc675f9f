using Emberdelve.Core;
using Emberdelve.Engine.Tweening;
using Emberdelve.Engine.UI;
using Emberdelve.Hud;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>Dims the whole screen but for one hole, over the control that the player is to press.</summary>
public sealed partial class TutorialMask : GameBehaviour<TutorialMask>
{
    public const float DefaultDuration = 0.66f;

    /// <summary>The rotation at which the hand reaches up from below.</summary>
    public const float Upright = 180;

    /// <summary>The hole is this many times the size of its target.</summary>
    private const float MaskScale = 1.3f;

    private static TutorialMask? _instance;

    private float _defaultScale;
    private Tween? _activeTween;

    static TutorialMask() => ProcessState.OnReset(() => _instance = null);

    public static TutorialMask Instance =>
        _instance ?? throw new InvalidOperationException("The scene has no tutorial mask.");

    public Widget UnmaskRectTransform => _unmaskRectTransform;

    /// <summary>From a call to show until one to hide, whatever the fade has reached.</summary>
    public bool IsShown { get; private set; }

    /// <returns>The widget's place in screen pixels, with the room that its margin keeps around it.</returns>
    public static Rect GetUnmaskRectFor(Widget target) =>
        target.Margin.Grow(target.Rect).Transform(target.Placement.ToScreen);

    /// <param name="area">In screen pixels.</param>
    /// <param name="rotation">Turns the hand about the hole, in degrees.</param>
    /// <param name="inverse">Flips the hand over to the hole's other side.</param>
    public void SetUnmask(Rect area, float rotation, bool inverse)
    {
        Orient(rotation, inverse);
        _unmaskRectTransform.Size = area.Size * MaskScale;
        _unmaskRectTransform.AnchoredPosition = area.Centre;
    }

    public void SetUnmask(Widget target, float rotation, bool inverse) =>
        SetUnmask(GetUnmaskRectFor(target), rotation, inverse);

    public Tween SmoothSetUnmask(Rect area, float duration, float rotation, bool inverse)
    {
        Orient(rotation, inverse);
        var hole = _unmaskRectTransform;
        return Tween
            .Between(hole, hole.Size, area.Size * MaskScale, duration, size => hole.Size = size)
            .Join(Tween.Between(hole, hole.AnchoredPosition, area.Centre, duration, at => hole.AnchoredPosition = at));
    }

    public Tween SmoothSetUnmask(Widget target, float duration, float rotation, bool inverse) =>
        SmoothSetUnmask(GetUnmaskRectFor(target), duration, rotation, inverse);

    public void SetUnmaskToFullScreen() => SetUnmask(new Rect(Vector2.Zero, Screen.Size), Upright, inverse: false);

    public Tween SmoothSetUnmaskToFullScreen(float duration = DefaultDuration) =>
        SmoothSetUnmask(new Rect(Vector2.Zero, Screen.Size), duration, Upright, inverse: false);

    public Tween Show(float duration = DefaultDuration)
    {
        _rootCanvasGroup.BlocksPointer = IsShown = true;
        return FadeTo(1, duration);
    }

    public Tween Hide(float time = DefaultDuration)
    {
        IsShown = false;
        return FadeTo(0, time).OnCompleted(() => _rootCanvasGroup.BlocksPointer = false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (_rootCanvasGroup.Alpha, _rootCanvasGroup.BlocksPointer) = (0, false);
        _unmaskRectTransform.AnchorMin = _unmaskRectTransform.AnchorMax = Anchor.BottomLeft;
        _unmaskRectTransform.Pivot = Anchor.Centre;
        _defaultScale = _inverseObject.LocalScale.X;
        _instance = this;
    }

    protected override void OnLateUpdate()
    {
        // This canvas counts in pixels, and the hand must be as large as it is on any other.
        _cursor.Scaled(Canvas.ColumnScale);

        // Unflipped it reaches up from below, where the foot of the screen leaves it no room.
        var (hole, isFlipped) = (_unmaskRectTransform.AnchoredPosition, _inverseObject.LocalScale.Y < 0);
        _cursor.ComesFromAbove = !isFlipped && hole.Y < TutorialCursor.GloveSize * Canvas.ColumnScale;
        _cursor.PointAt(IsShown && !PlayerInteract.Instance.IsBlocking ? hole : null);
    }

    private void Orient(float rotation, bool inverse)
    {
        _rotationObject.Turned(rotation);
        _inverseObject.LocalScale = new Vector3(1, inverse ? -1 : 1, 1) * _defaultScale;
    }

    private Tween FadeTo(float alpha, float duration)
    {
        _activeTween?.Kill();
        return _activeTween = Tween.Between(
            Node,
            _rootCanvasGroup.Alpha,
            alpha,
            duration,
            value => _rootCanvasGroup.Alpha = value
        );
    }
}
