using static Emberdelve.Hud.FlyIns.FlyTuning;

namespace Emberdelve.Hud.FlyIns;

/// <summary>One icon's plan: where it hovers beside the source, and when and how it flies off.</summary>
public readonly record struct BurstItem(Vector2 Offset, float Delay, float Bend, int Side, float Duration);

/// <summary>Chooses how many icons show an amount, and scatters them around its source.</summary>
public static class BurstLayout
{
    private const float AngleJitter = 0.7f;

    public static int IconCount(float amount) =>
        amount > 1 && float.IsFinite(amount)
            ? Math.Min(Scalars.RoundToInt(MinIcons + IconsPerDecade * MathF.Log10(amount)), MaxIcons)
            : MinIcons;

    public static void Fill(List<BurstItem> items, int count, int seed)
    {
        items.Clear();
        var rng = new Rng(seed);
        var phase = rng.Range(0, MathF.Tau);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(phase + MathF.Tau / count * (i + (rng.Value() - 0.5f) * AngleJitter));
            items.Add(
                new BurstItem(
                    Offset: new Vector2(cos, sin) * rng.Range(ScatterMinRadius, ScatterMaxRadius),
                    Delay: i * Stagger + rng.Range(0, StaggerJitter),
                    Bend: rng.Range(BendMin, BendMax),
                    Side: rng.Value() < 0.5f ? -1 : 1,
                    Duration: rng.Range(FlightMinDuration, FlightMaxDuration)
                )
            );
        }
    }
}
