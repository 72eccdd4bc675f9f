namespace Emberdelve.Wallet;

/// <summary>The crystals that pay for the dwarves' upgrades; the one resource with a cap.</summary>
public sealed class Redstone : GameResource
{
    public const float BaseLimit = 1000;

    public override ResourceType ResourceType => ResourceType.Redstone;
    public override float IncreaseCap => ValueLimit;

    public float ValueLimit { get; private set; } = BaseLimit;

    public void SetLimit(float value) => ValueLimit = value;

    public override void ResetModifiers()
    {
        base.ResetModifiers();
        ValueLimit = BaseLimit;
    }
}
