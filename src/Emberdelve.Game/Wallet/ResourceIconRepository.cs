using Emberdelve.Engine.UI;

namespace Emberdelve.Wallet;

/// <summary>The icon of each resource.</summary>
public sealed class ResourceIconRepository
{
    public required IReadOnlyDictionary<ResourceType, Sprite> Icons { get; init; }

    public Sprite? GetSprite(ResourceType type) => Icons.GetValueOrDefault(type);
}
