namespace Emberdelve.Wallet;

/// <summary>The rare currency of the shop and of the best upgrades.</summary>
public sealed class Diamond : GameResource
{
    public override ResourceType ResourceType => ResourceType.Diamond;
}
