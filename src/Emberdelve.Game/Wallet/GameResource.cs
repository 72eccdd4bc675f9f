using Emberdelve.Engine.Storage;

namespace Emberdelve.Wallet;

/// <summary>How much of one resource the player holds. Only the count is saved.</summary>
public abstract class GameResource : ICheckedRecord
{
    public float count;

    public abstract ResourceType ResourceType { get; }

    /// <summary>Scales every credit.</summary>
    public float Multiplier { get; private set; } = 1;

    public virtual float IncreaseCap => float.MaxValue;

    /// <returns>The real change, after the multiplier and the cap.</returns>
    public float Increase(float value, bool ignoreCap)
    {
        var before = count;
        count += Multiplier * value;

        // The cap stops growth; it does not take away what was bought above it.
        if (!ignoreCap)
            count = Math.Clamp(count, 0, Math.Max(IncreaseCap, before));

        return count - before;
    }

    public void Substract(float value) => count -= value;

    public void SetMultiplier(float value) => Multiplier = value;

    public virtual void ResetModifiers() => Multiplier = 1;

    void ICheckedRecord.Check(RecordCheck check)
    {
        if (count >= 0 && float.IsFinite(count))
            return;

        check.Report(nameof(count), $"is {count}, which is no amount of {ResourceType}", "it starts from 0");
        count = 0;
    }
}
