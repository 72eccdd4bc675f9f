namespace Emberdelve.Wallet;

/// <summary>What broken stone blocks leave behind.</summary>
public sealed class Stone : GameResource
{
    public override ResourceType ResourceType => ResourceType.Stone;
}
