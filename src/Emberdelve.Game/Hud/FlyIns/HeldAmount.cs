namespace Emberdelve.Hud.FlyIns;

/// <summary>What a counter does not show yet, because it is still in the air.</summary>
public sealed class HeldAmount
{
    private const float Dust = 0.0001f;

    public float Held { get; private set; }

    public static bool IsUsable(float amount) => amount > 0 && float.IsFinite(amount);

    public void Hold(float amount)
    {
        if (IsUsable(amount))
            Held += amount;
    }

    /// <returns>What was released, which is never more than was held.</returns>
    public float Release(float amount)
    {
        if (!IsUsable(amount))
            return 0;

        var released = Math.Min(amount, Held);
        Held = Held - released < Dust ? 0 : Held - released;
        return released;
    }

    public float Displayed(float actual) => Math.Max(0, actual - Held);

    public void Clear() => Held = 0;
}
