using Emberdelve.Engine.Storage;

namespace Emberdelve.Wallet;

/// <summary>A resource with no rules of its own: coins, keys and blueprints.</summary>
public sealed class GameResourceT(ResourceType type) : GameResource
{
    [Stored]
    private readonly ResourceType _type = type;

    /// <summary>The kind that it was made for, whatever a damaged save says.</summary>
    public override ResourceType ResourceType { get; } = type;
}
