/*
 * Keeps two maps keyed by box ID: the boxes themselves, and the Unix second of each one's last
 * opening for an ad. AdsTrader asks CanOpenByAds before an opening and records the time during
 * one, while Check repairs the stored values against the calendar and the loaded content.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>The saved decks of every box, and when each was last opened for an ad.</summary>
public sealed class LootBoxData : IClearable, ICheckedRecord
{
    public readonly OrderedDictionary<string, LootBox> LootBoxByID = [];

    /// <summary>In Unix seconds.</summary>
    public readonly OrderedDictionary<string, long> LastOpenDateByID = [];

    /// <returns>A UTC time; the earliest there is for a box never opened for an ad.</returns>
    public DateTime GetLastOpenDateByID(LootBox box) =>
        LastOpenDateByID.TryGetValue(box.ID, out var seconds)
            ? DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime
            : DateTime.MinValue;

    public void SetLastOpenDateByID(LootBox box, DateTimeOffset date) =>
        LastOpenDateByID[box.ID] = date.ToUnixTimeSeconds();

    /// <summary>
    /// With a wait of 24 hours, 23.5 hours are refused and 24 are enough. A box with no entry
    /// counts from DateTime.MinValue, so it passes any ordinary wait at once.
    /// </summary>
    public bool CanOpenByAds(LootBox box) =>
        (Time.UtcNow - GetLastOpenDateByID(box)).TotalHours >= box.Config.HoursBetweenOpen;

    /// <summary>
    /// When GetResource gives null the comparison is false, so the box is refused even at a price
    /// of 0.
    /// </summary>
    public bool CanOpenLootBox(LootBox box, GameResourcesManager wallet) =>
        wallet.GetResource(box.Config.ResourceType)?.count >= box.Config.Price;

    public void Clear()
    {
        LootBoxByID.Clear();
        LastOpenDateByID.Clear();
    }

    void ICheckedRecord.Check(RecordCheck check)
    {
        // Seconds past this bound would make FromUnixTimeSeconds throw in GetLastOpenDateByID.
        var endOfCalendar = DateTimeOffset.MaxValue.ToUnixTimeSeconds();
        foreach (var (id, seconds) in LastOpenDateByID.ToList())
            LastOpenDateByID[id] = check.Within($"{nameof(LastOpenDateByID)}[{id}]", seconds, 0, endOfCalendar);

        var configs = Assets.All<LootBoxConfig>();
        // The loop runs over a copy, because unknown boxes are removed from the dictionary inside
        // it.
        foreach (var (id, box) in LootBoxByID.ToArray())
        {
            var member = $"{nameof(LootBoxByID)}[{id}]";
            if (configs.FirstOrDefault(config => config.ID == id) is { } config)
                box.Check(config, check, member);
            else
            {
                check.ReportByContent(member, "names an unknown box", "it is dropped");
                LootBoxByID.Remove(id);
            }
        }
    }
}
