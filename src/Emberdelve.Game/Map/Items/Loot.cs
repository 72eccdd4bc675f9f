using Emberdelve.Wallet;

namespace Emberdelve.Map.Items;

/// <summary>Pays out a loot table: what has an item falls to the floor, the rest goes straight to the wallet.</summary>
public static class Loot
{
    public static void Drop(
        List<ResourceDropData> rules,
        Vector3 position,
        OreRegistry ores,
        GameResourcesManager wallet,
        Action<List<ItemObject>>? onSpawned = null
    )
    {
        foreach (var rule in rules)
        {
            var resources = rule.GetItems();
            if (resources.Count > 0 && ores.HasOres(rule.resourceType))
            {
                OreSpawner.RequestItems(ores.Convert(resources), position, onSpawned);
                continue;
            }

            foreach (var resource in resources)
                wallet.AddResourceWithParticles(resource, 1, position);
        }
    }
}
