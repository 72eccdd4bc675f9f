using Emberdelve.Engine.UI;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Counters;

/// <summary>Gives a reward somewhere to fly when the screen has no counter for it, and then fades away.</summary>
public sealed class PassingCounter(CanvasGroup group) : Component
{
    private const float StaySeconds = 3;
    private const float FadeSeconds = 0.4f;

    public static PassingCounter Build()
    {
        var holder = Stack().Named(nameof(PassingCounter)).Grouped(out var group);
        return new PassingCounter(group).On(holder);
    }

    /// <summary>To be called before the fly-in, which looks for its counter as it starts.</summary>
    public void ShowIfUncounted(ResourceType type)
    {
        if (ResourceDisplay.EnabledInstances.All(counter => counter.ResourceType != type))
            StartRoutine(Pass(new Template(() => ResourceDisplay.Build(type).Node).Instantiate(Node)));
    }

    private IEnumerator<Wait> Pass(Node counter)
    {
        for (var left = StaySeconds + FadeSeconds; left > 0; left -= Time.UnscaledDeltaTime)
        {
            group.Alpha = Scalars.Clamp01(left / FadeSeconds);
            yield return Wait.Frame;
        }

        counter.Destroy();
    }
}
