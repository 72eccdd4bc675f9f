using Emberdelve.Wallet;

namespace Emberdelve.Map.Items;

/// <summary>One rule of a loot table: so many rolls, each with the same chance of one resource.</summary>
public sealed class ResourceDropData
{
    public required ResourceType resourceType { get; init; }
    public int dropCount { get; init; } = 1;
    public float dropChance { get; init; } = 1;

    /// <summary>
    /// Why the file that holds the rule refuses it: a chance lies between 0 and 1, and past it every roll would pay, or
    /// none would.
    /// </summary>
    /// <returns>Null for a rule that can be rolled.</returns>
    public string? Problem =>
        dropChance is >= 0 and <= 1 ? null : $"dropChance is {dropChance}, and a chance lies between 0 and 1";

    /// <param name="count">The number of rolls, or -1 for the rule's own.</param>
    /// <returns>The resource once for each roll that succeeded.</returns>
    public List<ResourceType> GetItems(int count = -1)
    {
        var items = new List<ResourceType>();
        for (var rolls = count == -1 ? dropCount : count; rolls > 0; rolls--)
        {
            if (Rng.Rules.Value() < dropChance)
                items.Add(resourceType);
        }
        return items;
    }
}
