/*
 * Turns loot entries into items on the ground or into wallet resources. DropResources passes the
 * enemy's own loot to CreateDrop, which other callers can use with entries of their own.
 */
using Emberdelve.Map.Items;
using Emberdelve.Wallet;

namespace Emberdelve.Characters.Enemies;

/// <summary>An enemy's loot: what has an item falls where the enemy stood, the rest flies to the wallet.</summary>
public sealed class ResourceDropper(IReadOnlyList<ResourceDropData> resourceDropData) : Component
{
    [Inject]
    private readonly GameResourcesManager _obtainableResourcesManager = null!;

    [Inject]
    private readonly OreRegistry _oreRegistry = null!;

    public IReadOnlyList<ResourceDropData> Drops => resourceDropData;

    public void DropResources() => CreateDrop(resourceDropData);

    /// <summary>
    /// The callback is handed on separately for each ore entry, and entries that go to the wallet
    /// do not use it.
    /// </summary>
    public void CreateDrop(IReadOnlyList<ResourceDropData> entries, Action<List<ItemObject>>? onSpawned = null)
    {
        foreach (var entry in entries)
        {
            // Asked for once per entry, so that the check for nothing, the ore conversion and the
            // wallet amount rest on the same result. For the wallet only the count matters.
            var resources = entry.GetItems();
            if (resources.Count == 0)
                continue;

            if (_oreRegistry.HasOres(entry.resourceType))
                OreSpawner.RequestItems(_oreRegistry.Convert(resources), Node.Position, onSpawned);
            else
                _obtainableResourcesManager.AddResourceWithParticles(
                    entry.resourceType,
                    resources.Count,
                    Node.Position
                );
        }
    }
}
