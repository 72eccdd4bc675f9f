using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Settings;

namespace Emberdelve.Wallet;

/// <summary>The icon of each resource.</summary>
public sealed class ResourceIconRepository
{
    public required IReadOnlyDictionary<ResourceType, Sprite> Icons { get; init; }

    /// <summary>For layouts, which are built before anything is injected.</summary>
    public static string IdOf(ResourceType type) => Assets.Get<ProjectSettings>().resourceIconRepository.Icons[type].Id;

    public Sprite? GetSprite(ResourceType type) => Icons.GetValueOrDefault(type);
}
