using Emberdelve.Engine.UI;

namespace Emberdelve.Hud.FlyIns;

/// <summary>A request for icons to pop out of a point on screen and fly to a counter.</summary>
public sealed record FlyBurst(Sprite? Sprite, Color TrailColor, int Count, Vector3 FromWorld, Node Target)
{
    public float IconSize { get; init; } = FlyTuning.IconSize;

    /// <summary>0 lets the layer choose.</summary>
    public int Seed { get; init; }

    /// <summary>Is told how many icons have landed so far.</summary>
    public Action<int>? Arrived { get; init; }

    /// <summary>Comes exactly once, after the last landing or when the burst is cut short.</summary>
    public Action? Finished { get; init; }

    /// <summary>Makes each landing bump the counter and release its share of a held amount, and the end the rest.</summary>
    public FlyBurst Releasing(float amount, Action<float> release)
    {
        var (share, released) = (amount / Count, 0f);
        return this with
        {
            Arrived = _ =>
            {
                released += share;
                release(share);
                UiBump.Play(Target);
            },
            Finished = () => release(amount - released),
        };
    }
}
