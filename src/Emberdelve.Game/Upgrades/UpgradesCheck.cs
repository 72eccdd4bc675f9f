using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Settings;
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
            var type = upgrade.UpgradeType;

            var neutral = type is UpgradeType.EnergyRegenMultiplier or UpgradeType.RedstoneLimit ? 1 : 0;
            if (upgrade.Values[0] != neutral)
                yield return Describe(
                    upgrade,
                    $"must start at {neutral}: its first level applies before anything is bought"
                );

            var counts = type is UpgradeType.EnergySpawnCostReduction or UpgradeType.GhostCountUpgrade;
            if (counts && !upgrade.Values.All(float.IsInteger))
                yield return Describe(upgrade, "must have whole values");

            if (upgrade.ResourceType == ResourceType.Redstone && upgrade.Costs.Max() > redstoneCap)
                yield return Describe(upgrade, $"costs more redstone than the player can ever hold ({redstoneCap})");

            foreach (var problem in FindProblemsOfRow(upgrade))
                yield return Describe(upgrade, problem);
        }
    }

    private static string Describe(Upgrade upgrade, string problem) =>
        ContentException.Describe(upgrade.SourceFile, 1, $"the upgrade {problem}");

    private static IEnumerable<string> FindProblemsOfRow(Upgrade upgrade)
    {
        var rows = Assets.Get<UpgradesScreenSettings>().GetTabData(upgrade.ResourceType)?.UpgradeViewsData ?? [];
        if (
            rows.Where(other => other.UpgradeType == upgrade.UpgradeType).ToList() is not [var row]
            || row.ResourceType != upgrade.ResourceType
        )
        {
            yield return $"needs exactly one row, paid in {upgrade.ResourceType} and on that tab";
            yield break;
        }

        if (!Assets.Exists<Sprite>(row.UpgradeIcon))
            yield return $"lacks the icon '{row.UpgradeIcon}'";
        foreach (var term in new[] { row.TitleRef, row.DescriptionRef }.Where(term => !Translations.Has(term)))
            yield return $"lacks the text '{term}'";
    }
}
