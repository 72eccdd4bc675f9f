using Emberdelve.Wallet;

namespace Emberdelve.Map.Effects;

/// <summary>The interface's pool of icons that fly from a place on the map to a resource's counter.</summary>
public interface IResourceFlyIn
{
    void Show(ResourceType type, int count, Vector3 position, float durationMultiplier);
}
