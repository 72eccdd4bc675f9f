using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Settings;
using Emberdelve.Upgrades.Dwarves;
using Emberdelve.Upgrades.Window;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades;

/// <summary>An upgrade does nothing until it is bought, has its row in the window, and can be paid for up to its last level.</summary>
internal sealed class UpgradesCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<GameSettings>();
        var redstoneCap = Redstone.BaseLimit * settings.obtainableResources.redstoneLimitUpgrade.Values.Max();
        foreach (var upgrade in UpgradeTables.All(settings))
        {
            var (type, table) = (upgrade.UpgradeType, upgrade.Table);

            var neutral = type is UpgradeType.EnergyRegenMultiplier or UpgradeType.RedstoneLimit ? 1 : 0;
            if (upgrade.Values[0] != neutral)
                yield return table.Describe(
                    $"the upgrade must start at {neutral}: its first level applies before anything is bought",
                    "values",
                    0
                );

            // Every kind adds its value or multiplies by it, and none is bought to make the game harder.
            var negative = upgrade.Values.ToList().FindIndex(value => value < 0);
            if (negative >= 0)
                yield return table.Describe("the upgrade's values cannot be below 0", "values", negative);

            foreach (var problem in FindChancesAboveOne(upgrade, settings))
                yield return problem;

            var counts = type is UpgradeType.EnergySpawnCostReduction or UpgradeType.GhostCountUpgrade;
            var fraction = upgrade.Values.ToList().FindIndex(value => !float.IsInteger(value));
            if (counts && fraction >= 0)
                yield return table.Describe("the upgrade must have whole values", "values", fraction);

            var dearest = upgrade.Costs.ToList().IndexOf(upgrade.Costs.Max());
            if (upgrade.ResourceType == ResourceType.Redstone && upgrade.Costs[dearest] > redstoneCap)
                yield return table.Describe(
                    $"the upgrade costs more redstone than the player can ever hold ({redstoneCap})",
                    "costs",
                    dearest
                );

            foreach (var problem in FindProblemsOfRow(upgrade))
                yield return problem;
        }
    }

    /// <summary>
    /// A dwarf's chance is its table's, with the upgrade's value at the level bought added to it: past 1 it is no chance,
    /// and every blow would be critical, or every ore block would free a dwarf.
    /// </summary>
    private static IEnumerable<string> FindChancesAboveOne(Upgrade upgrade, GameSettings settings)
    {
        if (upgrade is not DwarfUpgrade raise)
            yield break;

        var dwarf = settings.dwarf.CreateStats(settings.balanceDocument, DwarfStatsCalculator.ID);
        foreach (var stat in raise.Stats.Where(stat => new CharacterStat(stat).IsChance))
        {
            var own = dwarf[stat];
            var level = upgrade.Values.ToList().FindIndex(value => own + value > 1);
            if (level >= 0)
                yield return upgrade.Table.Describe(
                    $"the upgrade would take '{stat}' above 1, to {own + upgrade.Values[level]} from the dwarf's {own}",
                    "values",
                    level
                );
        }
    }

    /// <summary>The rows of the window are in its own file, and a row's name also names its icon and its texts.</summary>
    private static IEnumerable<string> FindProblemsOfRow(Upgrade upgrade)
    {
        var window = Assets.Get<UpgradesScreenSettings>();
        var tab = window.UpgradeTabsData.ToList().FindIndex(tab => tab.ResourceType == upgrade.ResourceType);
        var rows = tab < 0 ? [] : window.UpgradeTabsData[tab].UpgradeViewsData;
        var own = rows.Index().Where(row => row.Item.UpgradeType == upgrade.UpgradeType).ToList();
        if (own is not [var (index, row)] || row.ResourceType != upgrade.ResourceType)
        {
            yield return window.Describe(
                $"the upgrade {upgrade.Id} needs exactly one row, paid in {upgrade.ResourceType} and on that tab"
            );
            yield break;
        }

        object[] name = ["upgradeTabsData", tab, "upgradeViewsData", index, "name"];
        if (!Assets.Exists<Sprite>(row.UpgradeIcon))
            yield return window.Describe($"the upgrade lacks the icon '{row.UpgradeIcon}'", name);
        foreach (var term in new[] { row.TitleRef, row.DescriptionRef }.Where(term => !Translations.Has(term)))
            yield return window.Describe($"the upgrade lacks the text '{term}'", name);
    }
}
