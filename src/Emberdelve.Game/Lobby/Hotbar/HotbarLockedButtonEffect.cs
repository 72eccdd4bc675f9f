/*
 * Derives the notice's opacity and size from its age in each frame, and destroys the node once the
 * age reaches duration. Enabling sets the age back to 0.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>The notice that a button is locked: it swells, fades and removes itself, all on real time.</summary>
public sealed class HotbarLockedButtonEffect(CanvasGroup canvasGroup) : Component
{
    private float _age;

    public float duration { get; init; } = 1.5f;
    public float fadeInTime { get; init; } = 0.2f;
    public float fadeOutTime { get; init; } = 0.5f;
    public float scaleUp { get; init; } = 1.5f;
    public Easing.Mode scaleCurve { get; init; } = Easing.Mode.OutCirc;

    public static HotbarLockedButtonEffect Build()
    {
        var notice = Row(
                Spacing.Tight,
                Picture("ui/lock", Sizes.InlineIcon),
                Translated(Lettering.Small, "lobby.locked")
            )
            .Named("LockedNotice")
            .Padded(Spacing.Normal, Spacing.Tight)
            .Backed(Skins.Pill)
            .Grouped(out var group);
        return new HotbarLockedButtonEffect(group).On(notice);
    }

    /// <summary>
    /// Age 0 gives alpha 0 and scale 1, so the notice starts unseen.
    /// </summary>
    protected override void OnEnabled() => ShowAge(0);

    protected override void OnUpdate()
    {
        ShowAge(_age + Time.UnscaledDeltaTime);
        if (_age >= duration)
            Node.Destroy();
    }

    private void ShowAge(float age)
    {
        _age = age;
        // The smaller of two ramps wins. By default alpha reaches 1 at 0.2 s, holds until 1 s, is
        // 0.5 at 1.25 s and 0 at 1.5 s.
        canvasGroup.Alpha = Scalars.Clamp01(Math.Min(age / fadeInTime, (duration - age) / fadeOutTime));
        var growth = Easing.Ease(scaleCurve, Scalars.Clamp01(age / duration));
        // The second clamp holds the scale between 1 and scaleUp even for a curve that overshoots.
        Node.LocalScale = new Vector3(float.Lerp(1, scaleUp, Scalars.Clamp01(growth)));
    }
}
