namespace Emberdelve.Hud.FlyIns;

/// <summary>Swells a counter for a moment. A bump during a bump starts from the same base, so it never keeps growing.</summary>
public sealed class UiBump : Component
{
    private Vector3 _baseScale;
    private float _elapsed;

    public static void Play(Node? target)
    {
        if (target is not { IsActiveInHierarchy: true })
            return;

        var bump = target.Find<UiBump>() ?? target.Add(new UiBump());
        bump._elapsed = 0;
        bump.IsEnabled = true;
    }

    protected override void OnEnabled() => _baseScale = Node.LocalScale;

    protected override void OnUpdate()
    {
        _elapsed += FlyTuning.FrameStep(Time.UnscaledDeltaTime);
        var progress = _elapsed / FlyTuning.BumpDuration;
        Node.LocalScale = _baseScale * float.Lerp(1, FlyTuning.BumpScale, float.SinPi(progress));
        IsEnabled = progress < 1;
    }

    protected override void OnDisabled()
    {
        Node.LocalScale = _baseScale;
        IsEnabled = false;
    }
}
