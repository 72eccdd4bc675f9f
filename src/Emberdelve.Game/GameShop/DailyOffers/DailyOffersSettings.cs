/*
 * Checks the loaded offers, so that the code that draws and sells them can rely on enough goods
 * and distinct ids. OnLoaded tests the period first, then the ids across the three lists, then the
 * stock for equipment offers, and last the resources, prices and rewards of single offers. Each
 * check names the line of the asset that it concerns.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>The daily offers that the shop holds, and how long one row of them lasts.</summary>
[AssetFile("settings/daily-offers.yaml")]
public sealed class DailyOffersSettings : Asset
{
    private const int HoursInADay = 24;

    public required float HoursToUpdate { get; init; }
    public required DailyAdsOfferConfig[] AdsOffers { get; init; }
    public required DailyCurrencyOfferConfig[] ResourceOffers { get; init; }
    public required DailyEquipmentOfferConfig[] EquipmentOffers { get; init; }

    protected override void OnLoaded()
    {
        // The countdown prints TimeSpan.Hours, which leaves out whole days: 30 hours would read as
        // 6.
        Require(
            HoursToUpdate is > 0 and <= HoursInADay,
            "the period must be at most a day, as its clock shows no days",
            LineOf("hoursToUpdate")
        );

        (string List, string[] Ids)[] lists =
        [
            ("adsOffers", [.. AdsOffers.Select(offer => offer.ID)]),
            ("resourceOffers", [.. ResourceOffers.Select(offer => offer.ID)]),
            ("equipmentOffers", [.. EquipmentOffers.Select(offer => offer.ID)]),
        ];
        // One set serves all the lists, because purchases are recorded by id alone: a shared id
        // would mark both offers as bought.
        var ids = new HashSet<string>();
        foreach (var (list, listed) in lists)
        foreach (var (index, id) in listed.Index())
            Require(ids.Add(id), "every offer needs an id of its own", LineOf(list, index, "id"));
        // Each equipment offer takes a kind out of this stock, so 3 offers need at least 3 kinds.
        Require(
            DailyEquipmentOfferConfig.Stock.Count() >= EquipmentOffers.Length,
            "there are more equipment offers than common items",
            LineOf("equipmentOffers")
        );

        foreach (var (index, offer) in ResourceOffers.Index())
        {
            RequirePrice(offer.PriceAmount, "resourceOffers", index);
            RequireReward(offer.RewardAmount, "resourceOffers", index);
            var resources = offer.PossibleResources;
            // The count includes the offer itself. If 3 offers overlap, the other two can take at
            // most 2 of its types, so it needs 3 distinct ones. An empty list has 0 rivals, and
            // Math.Max still refuses it.
            var rivals = ResourceOffers.Count(other => other.PossibleResources.Intersect(resources).Any());
            var line = LineOf("resourceOffers", index, "possibleResources");
            Require(
                resources.Distinct().Count() >= Math.Max(1, rivals),
                $"the offer '{offer.ID}' could find all its resources taken",
                line
            );
            Require(
                !resources.Any(GameResourcesManager.NonPersistentResources.Contains),
                $"the offer '{offer.ID}' sells what the wallet cannot hold",
                line
            );
        }

        foreach (var (index, offer) in EquipmentOffers.Index())
            RequirePrice(offer.PriceAmount, "equipmentOffers", index);
        foreach (var (index, offer) in AdsOffers.Index())
            RequireReward(offer.RewardAmount, "adsOffers", index);
    }

    /// <summary>
    /// Zero is allowed: IsAffordable accepts it, and Settle then takes nothing.
    /// </summary>
    private void RequirePrice(float price, string list, int index) =>
        Require(price >= 0, "a price cannot be below 0", LineOf(list, index, "priceAmount"));

    private void RequireReward(float amount, string list, int index) =>
        Require(amount >= 0, "a reward cannot be below 0", LineOf(list, index, "rewardAmount"));
}
