using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;

namespace Emberdelve.Hud.Curtain;

/// <summary>Slides one layer of clouds between x = 0, off screen, and where its layout put them, on real time.</summary>
public sealed class CloudMover(IReadOnlyList<Widget> clouds, float duration, Easing.Mode easing) : Component
{
    private readonly Dictionary<Widget, Vector2> _initialPositions = clouds.ToDictionary(
        c => c,
        c => c.AnchoredPosition
    );

    public IEnumerator<Wait> MoveIn() => Easing.RoutineUnscaled(easing, duration, Cover);

    public IEnumerator<Wait> MoveOut() => Easing.RoutineUnscaled(easing, duration, progress => Cover(1 - progress));

    protected override void OnCreated() => Cover(0);

    private void Cover(float share)
    {
        foreach (var (cloud, covering) in _initialPositions)
            cloud.AnchoredPosition = covering with { X = covering.X * Scalars.Clamp01(share) };
    }
}
