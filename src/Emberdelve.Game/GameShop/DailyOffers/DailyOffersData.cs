/*
 * Holds the state of one row of offers: what was drawn, what was bought, when the row ends and how
 * often it was refreshed. Offers write their goods here as they are initialized, Settle adds the
 * bought ids, and DailyOffersInitializer reads the goods back when a scene starts. Check drops
 * saved goods that no longer fit the settings; an offer that loses its entry this way gets a new
 * draw.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>The saved row of offers by their ids, which keeps it the same across restarts until its period ends.</summary>
public sealed class DailyOffersData : IClearable, ICheckedRecord
{
    /// <summary>
    /// Ids from all kinds of offers share this list, which is why the settings demand ids that are
    /// unique across them.
    /// </summary>
    public readonly List<string> PurchasedOffers = [];
    public readonly OrderedDictionary<string, ResourceType> GeneratedResourceTypesToSell = [];
    public readonly OrderedDictionary<string, EquipmentInstance> GeneratedEquipmentInstancesToSell = [];

    /// <summary>The end of the period, in Unix milliseconds.</summary>
    public long NextUpdateDate;

    /// <summary>The early refreshes used in this period.</summary>
    public int RefreshedCount;

    public void Clear()
    {
        PurchasedOffers.Clear();
        GeneratedResourceTypesToSell.Clear();
        GeneratedEquipmentInstancesToSell.Clear();
        NextUpdateDate = 0;
        RefreshedCount = 0;
    }

    void ICheckedRecord.Check(RecordCheck check)
    {
        // FromUnixTimeMilliseconds, which turns this number back into a date, throws beyond this
        // bound.
        var endOfCalendar = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();
        NextUpdateDate = check.Within(nameof(NextUpdateDate), NextUpdateDate, 0, endOfCalendar);
        // One free refresh and two by ad give an upper limit of 3.
        var refreshes = DailyOffersRefresher.FreeRefreshes + DailyOffersRefresher.AdRefreshes;
        RefreshedCount = check.Within(nameof(RefreshedCount), RefreshedCount, 0, refreshes);

        var settings = Assets.Get<DailyOffersSettings>();
        // A copy is walked because entries are removed inside the loop; only a good entry reaches
        // continue and stays.
        foreach (var (id, item) in GeneratedEquipmentInstancesToSell.ToArray())
        {
            var member = $"{nameof(GeneratedEquipmentInstancesToSell)}[{id}]";
            if (!settings.EquipmentOffers.Any(offer => offer.ID == id))
                check.ReportByContent(member, "names an unknown offer", "it is dropped");
            else if (!item.IsValid())
                check.ReportByContent(member, $"names the unknown item '{item.StatsID}'", "it is dropped");
            else
                continue;
            GeneratedEquipmentInstancesToSell.Remove(id);
        }

        foreach (var (id, type) in GeneratedResourceTypesToSell.ToArray())
        {
            var member = $"{nameof(GeneratedResourceTypesToSell)}[{id}]";
            // A saved type must be one that the wallet keeps and that this very offer still lists.
            if (Array.Find(settings.ResourceOffers, offer => offer.ID == id) is not { } offer)
                check.ReportByContent(member, "names an unknown offer", "it is dropped");
            else if (GameResourcesManager.NonPersistentResources.Contains(type))
                check.Report(member, $"is {type}, which no offer sells", "it is dropped");
            else if (!offer.PossibleResources.Contains(type))
                check.ReportByContent(member, $"is {type}, which the offer does not sell", "it is dropped");
            else
                continue;
            GeneratedResourceTypesToSell.Remove(id);
        }
    }
}
