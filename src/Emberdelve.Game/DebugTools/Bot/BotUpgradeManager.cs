/*
 * Spends the reward totals of a ResourceSummary on upgrades and perks. ApplyAllPossibleUpgrades is
 * the full path: it fills _resources, pours the summary into the wallet, refreshes which upgrades
 * are available, then spends redstone, skulls and gold in turn. The spending methods draw on
 * _resources alone, so called before it has been filled they find a budget of zero.
 */
using Emberdelve.Core;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.Perks;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.DebugTools.Bot;

/// <summary>Spends an estimate on upgrades and perks as a player might have. An automatic run does without it.</summary>
public sealed class BotUpgradeManager(UpgradesRegistry upgrades, PerkActivator perks, GameResourcesManager wallet)
{
    private const string Tag = "[BotUpgradeManager]";

    /// <summary>What is left to spend. The wallet is never charged.</summary>
    private Dictionary<ResourceType, float> _resources = [];

    public void ApplyAllPossibleUpgrades(ResourceSummary summary)
    {
        Report("cyan", "Starting upgrade process...");
        // A copy, so that spending leaves the summary's totals as they were; it also discards what
        // an earlier call left over.
        _resources = new Dictionary<ResourceType, float>(summary.RewardTotals);
        ApplyPersistentResources(summary);
        // Has to precede the stat upgrades, which choose from AvailableUpgrades.
        upgrades.CheckUpgradesAvailability();
        ApplyStatUpgrades(ResourceType.Redstone);
        ApplyStatUpgrades(ResourceType.Skull);
        ApplyGoldPerkUpgrades();
        Report("cyan", "Upgrade process complete.");
    }

    public void ApplyPersistentResources(ResourceSummary summary) => summary.PourInto(wallet);

    /// <summary>Buys the cheapest upgrade, again and again, while the budget lasts.</summary>
    public void ApplyStatUpgrades(ResourceType type)
    {
        // The list is fixed here, so an upgrade that becomes available during the loop waits for
        // another call.
        var candidates = upgrades.AvailableUpgrades.Where(u => u.ResourceType == type && !u.AtMaxLevel).ToList();
        if (candidates.Count == 0)
        {
            Report("yellow", $"No upgrades available for {type}.");
            return;
        }

        var (budget, hasBought) = (_resources.GetValueOrDefault(type), false);
        Report("green", $"Randomly applying stat upgrades for {type}. Starting with {budget} {type}.");
        // The cheapest is sought anew each round because levelling can change a cost. With a
        // budget of 30 and costs of 10 and 12, the first purchase leaves 20; if that upgrade now
        // costs 15, the one at 12 is next and leaves 8.
        while (budget > 0 && candidates.MinBy(u => u.GetLevelUpgradeCost()) is { } cheapest)
        {
            // The cast drops any fraction, so a cost of 12.7 is charged as 12.
            var cost = (int)cheapest.GetLevelUpgradeCost();
            // When the cheapest is out of reach, so are the others.
            if (cost > budget)
                break;

            (budget, hasBought) = (budget - cost, true);
            cheapest.LevelUp();
            Logger.Info(
                $"{Tag} → {type}: Randomly upgraded {cheapest.UpgradeType} to level {cheapest.CurrentLevelIndex}. "
                    + $"Cost: {cost}, Remaining: {budget}"
            );
            if (cheapest.AtMaxLevel)
                candidates.Remove(cheapest);
        }

        // Stored back so that another call for this type starts from the remainder.
        _resources[type] = budget;
        if (!hasBought)
            Report("orange", $"Could not afford any upgrades with {type}. Remaining: {budget}");
    }

    /// <summary>Turns the gold into experience, and takes a random card for every claim.</summary>
    public void ApplyGoldPerkUpgrades()
    {
        // Taking the entry out means a second call finds no gold; an absent entry gives 0.
        _resources.Remove(ResourceType.Gold, out var gold);
        Report("green", $"Applying gold perks. Total gold: {gold}");
        for (var nugget = 0; nugget < gold; nugget++)
            perks.AddGoldExp();

        // Nothing in this loop lowers ClaimAttempts directly, so it relies on the calls to perks
        // to do so. An empty offer returns at once, since claims may remain with nothing to spend
        // them on.
        while (perks.ClaimAttempts > 0)
        {
            perks.EnqueuePerks();
            if (perks.Candidates is not { Count: > 0 } offer)
            {
                Logger.Warning($"{Tag} No valid perks to activate (all at max level).");
                return;
            }

            var card = offer.GetRandom();
            perks.ActivatePerk(card);
            Logger.Info($"{Tag} → Activated perk: {card.PerkType} at level {card.LevelIndex}");
        }
    }

    private static void Report(string colour, string message) =>
        Logger.Info($"<color={colour}>{Tag}</color> {message}");
}
