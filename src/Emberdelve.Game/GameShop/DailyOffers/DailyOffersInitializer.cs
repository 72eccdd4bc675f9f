/*
 * On creation, starts a new period if the old one has ended, then fills the equipment and resource
 * offers and saves. Each fill first restores goods from the record and then draws for the offers
 * left over; an offer's Initialize writes the result back to the record. ForceUpdateTrade empties
 * the goods and purchases first, so the same fills draw everything anew, and it leaves saving to
 * its caller.
 */
using Emberdelve.Core;
using Emberdelve.EquipmentSystem;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>Fills the offers when a scene starts: with what was saved for this period, and the rest by drawing lots.</summary>
public sealed class DailyOffersInitializer(
    DailyResourceOffer[] resourceOffers,
    DailyEquipmentOffer[] equipmentOffers,
    float hoursToUpdate
) : Component
{
    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly DailyOffersData _record = null!;

    public float HoursToUpdate => hoursToUpdate;
    public DateTimeOffset NextUpdateDate =>
        DateTimeOffset.FromUnixTimeMilliseconds(_record.NextUpdateDate).ToLocalTime();

    /// <summary>Draws a new row, all of which can be bought again. The period and the refresh count stay.</summary>
    public void ForceUpdateTrade()
    {
        _record.GeneratedEquipmentInstancesToSell.Clear();
        _record.GeneratedResourceTypesToSell.Clear();
        _record.PurchasedOffers.Clear();
        FillEquipmentOffers();
        FillResourceOffers();
    }

    protected override void OnCreated()
    {
        DateTimeOffset now = Time.UtcNow;
        // A cleared record has the date 0, so a first start also begins a period here. Clear
        // resets the purchases and the refresh count too.
        if (_record.NextUpdateDate < now.ToUnixTimeMilliseconds())
        {
            _record.Clear();
            _record.NextUpdateDate = now.AddHours(HoursToUpdate).ToUnixTimeMilliseconds();
        }

        FillEquipmentOffers();
        FillResourceOffers();
        _gameState.Save();
    }

    private void FillEquipmentOffers()
    {
        // A kind leaves the pool once it is used, so a draw cannot repeat a kind that the row
        // already holds.
        var pool = DailyEquipmentOfferConfig.Stock.ToList();
        var empty = equipmentOffers.ToList();
        foreach (var (offer, item) in SavedGoods(equipmentOffers, _record.GeneratedEquipmentInstancesToSell))
        {
            // The offer stays in the empty list, so it gets a new item below.
            if (!item.IsValid())
            {
                Logger.Warning("Equipment is not valid");
                continue;
            }

            offer.Initialize(item);
            empty.Remove(offer);
            pool.Remove(item.Stats);
        }

        foreach (var offer in empty)
        {
            var kind = pool.GetRandom();
            pool.Remove(kind);
            offer.Initialize(new EquipmentInstance(kind));
        }
    }

    private void FillResourceOffers()
    {
        var empty = resourceOffers.ToList();
        foreach (var (offer, type) in SavedGoods(resourceOffers, _record.GeneratedResourceTypesToSell))
        {
            offer.Initialize(type);
            empty.Remove(offer);
        }

        List<ResourceType> chosen = [];
        foreach (var offer in empty)
        {
            // Types drawn earlier in this pass are left out: if two were chosen and an offer lists
            // three, at least one remains.
            var type = offer.PossibleResources.Except(chosen).ToArray().GetRandom();
            chosen.Add(type);
            offer.Initialize(type);
        }
    }

    private static IEnumerable<(TOffer Offer, TGoods Goods)> SavedGoods<TOffer, TGoods>(
        TOffer[] offers,
        IDictionary<string, TGoods> saved
    )
        where TOffer : DailyOfferBase
    {
        // Copied, because the caller's Initialize writes to this same dictionary between two steps
        // of the iterator.
        foreach (var (id, goods) in saved.ToArray())
        {
            if (Array.Find(offers, offer => offer.ID == id) is { } found)
                yield return (found, goods);
            else
                Logger.Warning($"Offer with id {id} was not found");
        }
    }
}
