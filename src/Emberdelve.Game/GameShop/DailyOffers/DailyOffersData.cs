using Emberdelve.Core;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>The saved row of offers by their ids, which keeps it the same across restarts until its period ends.</summary>
public sealed class DailyOffersData : IClearable, ICheckedRecord
{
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
        var endOfCalendar = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();
        NextUpdateDate = check.Within(nameof(NextUpdateDate), NextUpdateDate, 0, endOfCalendar);
        RefreshedCount = check.Within(nameof(RefreshedCount), RefreshedCount, 0, int.MaxValue);
    }
}
