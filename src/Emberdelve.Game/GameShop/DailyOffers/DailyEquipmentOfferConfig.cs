using Emberdelve.EquipmentSystem;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>An offer of one common item, drawn for each period.</summary>
public sealed class DailyEquipmentOfferConfig
{
    private const int SoldRarity = 1;

    public required string ID { get; init; }
    public required ResourceType PriceResourceType { get; init; }
    public required float PriceAmount { get; init; }

    /// <summary>The kinds of item that these offers draw from.</summary>
    public static IEnumerable<EquipmentStats> Stock => EquipmentStats.GetAll().Where(kind => kind.Rarity == SoldRarity);
}
