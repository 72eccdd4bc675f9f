using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Settings;
using Emberdelve.Upgrades.Dwarves;
using Emberdelve.Upgrades.Energy;
using Emberdelve.Upgrades.Ghosts;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades;

/// <summary>An upgrade does nothing until it is bought, has its texts, and can be paid for up to its last level.</summary>
internal sealed class UpgradesCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<GameSettings>();
        var redstoneCap = Redstone.BaseLimit * settings.obtainableResources.redstoneLimitUpgrade.Values.Max();
        foreach (var upgrade in AllUpgrades(settings))
        {
            var name = $"The upgrade '{upgrade.Id}'";
            var type = upgrade.UpgradeType;

            var neutral = type is UpgradeType.EnergyRegenMultiplier or UpgradeType.RedstoneLimit ? 1 : 0;
            if (upgrade.Values[0] != neutral)
                yield return $"{name} must start at {neutral}: its first level applies before anything is bought.";

            var counts = type is UpgradeType.EnergySpawnCostReduction or UpgradeType.GhostCountUpgrade;
            if (counts && !upgrade.Values.All(float.IsInteger))
                yield return $"{name} must have whole values.";

            if (upgrade.ResourceType == ResourceType.Redstone && upgrade.Costs.Max() > redstoneCap)
                yield return $"{name} costs more redstone than the player can ever hold ({redstoneCap}).";

            foreach (
                var term in new[] { upgrade.TitleTerm, upgrade.DescriptionTerm }.Where(term => !Translations.Has(term))
            )
                yield return $"{name} lacks the text '{term}'.";
        }
    }

    private static IEnumerable<Upgrade> AllUpgrades(GameSettings settings)
    {
        var progress = new ProgressState();
        progress.Clear();
        return
        [
            .. Loaded(new DwarfUpgradeManager(progress, settings.dwarf)),
            .. Loaded(new EnergyUpgradeManager(progress, settings.energy)),
            .. Loaded(new GhostUpgradeManager(progress, settings.ghosts)),
            .. Loaded(new GameResourcesManager(progress, settings.obtainableResources)),
        ];
    }

    private static IEnumerable<Upgrade> Loaded<T>(UpgradeManager<T> manager)
        where T : Upgrade
    {
        manager.Load();
        return manager.Upgrades;
    }
}
