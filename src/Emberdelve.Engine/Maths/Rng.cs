namespace Emberdelve.Engine.Maths;

/// <summary>A seeded source of chance. Rules and cosmetics draw apart, so that drawing never changes an outcome.</summary>
public sealed class Rng(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    static Rng() => ProcessState.OnReset(() => Seed(0));

    public static Rng Rules { get; private set; } = new(0);
    public static Rng Cosmetic { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Rules = new Rng(seed);
        Cosmetic = new Rng(unchecked(seed + 1));
    }

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value() => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> for an empty range.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive > min ? _random.Next(min, maxExclusive) : min;

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }
}
