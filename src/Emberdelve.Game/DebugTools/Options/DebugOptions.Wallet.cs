/*
 * Shows wallet counts as editable whole numbers, with currencies and blueprints in separate
 * categories. Each property pairs one ResourceType with Count for reading and SetCount for
 * writing, so the wallet holds the only copy.
 */
using System.ComponentModel;
using Emberdelve.Wallet;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Currencies = "Currency's";
    private const string Blueprints = "Blueprints";

    /// <summary>
    /// Shared with GetResources, which pours its estimate into this same wallet.
    /// </summary>
    [Inject]
    private readonly GameResourcesManager _obtainableResourcesManager = null!;

    [Category(Currencies)]
    public int Skulls
    {
        get => Count(ResourceType.Skull);
        set => SetCount(ResourceType.Skull, value);
    }

    /// <summary>
    /// The type that ResourceAnalyzer sums as Rubies.
    /// </summary>
    [Category(Currencies)]
    public int Redstone
    {
        get => Count(ResourceType.Redstone);
        set => SetCount(ResourceType.Redstone, value);
    }

    [Category(Currencies)]
    public int Diamonds
    {
        get => Count(ResourceType.Diamond);
        set => SetCount(ResourceType.Diamond, value);
    }

    [Category(Currencies)]
    public int GoldenKey
    {
        get => Count(ResourceType.GoldenKey);
        set => SetCount(ResourceType.GoldenKey, value);
    }

    [Category(Currencies)]
    public int SilverKey
    {
        get => Count(ResourceType.SilverKey);
        set => SetCount(ResourceType.SilverKey, value);
    }

    /// <summary>
    /// Coin is a different type from the Gold that ResourceAnalyzer sums, so the two counts don't
    /// mix.
    /// </summary>
    [Category(Currencies)]
    public int Coins
    {
        get => Count(ResourceType.Coin);
        set => SetCount(ResourceType.Coin, value);
    }

    /// <summary>
    /// To add a resource to the console, write a property like this one, with its own type in both
    /// accessors; the category decides the tab.
    /// </summary>
    [Category(Blueprints)]
    public int BeltBlueprints
    {
        get => Count(ResourceType.BeltBlueprint);
        set => SetCount(ResourceType.BeltBlueprint, value);
    }

    [Category(Blueprints)]
    public int BootsBlueprints
    {
        get => Count(ResourceType.BootsBlueprint);
        set => SetCount(ResourceType.BootsBlueprint, value);
    }

    [Category(Blueprints)]
    public int BreastplateBlueprints
    {
        get => Count(ResourceType.BreastplateBlueprint);
        set => SetCount(ResourceType.BreastplateBlueprint, value);
    }

    [Category(Blueprints)]
    public int GlovesBlueprints
    {
        get => Count(ResourceType.GlovesBlueprint);
        set => SetCount(ResourceType.GlovesBlueprint, value);
    }

    [Category(Blueprints)]
    public int PendantBlueprints
    {
        get => Count(ResourceType.PendantBlueprint);
        set => SetCount(ResourceType.PendantBlueprint, value);
    }

    [Category(Blueprints)]
    public int WeaponBlueprints
    {
        get => Count(ResourceType.WeaponBlueprint);
        set => SetCount(ResourceType.WeaponBlueprint, value);
    }

    /// <summary>
    /// The cast cuts off any fraction: an amount of 12.75 reads as 12.
    /// </summary>
    private int Count(ResourceType type) => (int)_obtainableResourcesManager[type];

    /// <summary>
    /// Sets the total and doesn't add to it. Writing back a shown 12 over 12.75 therefore loses the
    /// 0.75.
    /// </summary>
    private void SetCount(ResourceType type, int count) => _obtainableResourcesManager.SetResource(type, count);
}
