/*
 * Turns requested templates into items on the map, or into wallet credit when their resource is
 * not among dropTypes. Callers use the static Request methods, which raise static events; a
 * started spawner handles them and runs the callback before the request returns. While no spawner
 * listens, a request does nothing and its callback is not called.
 */
using Emberdelve.Wallet;

namespace Emberdelve.Map.Items;

/// <summary>Puts dropped items on the map, and credits those that this level does not drop at once.</summary>
/// <param name="dropTypes">The resources that fall as items.</param>
public sealed class OreSpawner(IReadOnlyList<ResourceType> dropTypes) : Component
{
    private const float Scatter = 0.2f;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    /// <summary>
    /// Static events outlive any one level, so a reset of the process state drops their
    /// subscribers, those of OnItemSpawned included.
    /// </summary>
    static OreSpawner() =>
        ProcessState.OnReset(() => (SpawnItemsCall, SpawnItemCall, OnItemSpawned) = (null, null, null));

    public static event Action<List<ItemTemplate>, Vector3, Action<List<ItemObject>>?>? SpawnItemsCall;
    public static event Action<ItemTemplate, Vector3, Action<ItemObject?>?>? SpawnItemCall;
    public static event Action<ItemObject>? OnItemSpawned;

    /// <summary>Asks the level's spawner for items, and empties the list.</summary>
    public static void RequestItems(
        List<ItemTemplate> templates,
        Vector3 position,
        Action<List<ItemObject>>? onSpawned
    ) => SpawnItemsCall?.Invoke(templates, position, onSpawned);

    /// <summary>Asks for one item; the callback gets none when it was credited instead.</summary>
    public static void RequestItem(ItemTemplate template, Vector3 position, Action<ItemObject?>? onSpawned) =>
        SpawnItemCall?.Invoke(template, position, onSpawned);

    protected override void OnStart()
    {
        SpawnItemsCall += SpawnItems;
        SpawnItemCall += SpawnItem;
    }

    /// <summary>
    /// Without this the static events would keep a destroyed spawner alive and still send it
    /// requests.
    /// </summary>
    protected override void OnDestroyed()
    {
        SpawnItemsCall -= SpawnItems;
        SpawnItemCall -= SpawnItem;
    }

    private void SpawnItems(List<ItemTemplate> templates, Vector3 position, Action<List<ItemObject>>? onSpawned)
    {
        // ToList makes the spawning happen here; a query left lazy would run after the Clear and
        // find nothing. Credited templates give null and are filtered out, so the callback can get
        // fewer items than were requested, even an empty list.
        var items = templates.Select(template => Spawn(template, position)).OfType<ItemObject>().ToList();
        templates.Clear();
        onSpawned?.Invoke(items);
    }

    private void SpawnItem(ItemTemplate template, Vector3 position, Action<ItemObject?>? onSpawned)
    {
        var item = Spawn(template, position);
        onSpawned?.Invoke(item);
    }

    private ItemObject? Spawn(ItemTemplate template, Vector3 position)
    {
        if (!dropTypes.Contains(template.resourceType))
        {
            _wallet.AddResourceWithParticles(template.resourceType, (int)template.value, position);
            return null;
        }

        var offset = Rng.Rules.Range(-Scatter, Scatter);
        var place = position + new Vector3(offset, 0, offset);
        var item = new Template<ItemObject>(() => ItemObject.Build(template)).Instantiate(Node, place);
        item.Hop();
        // Listeners hear of an item once it is placed and hopping, but before the requester's
        // callback runs.
        OnItemSpawned?.Invoke(item);
        return item;
    }
}
