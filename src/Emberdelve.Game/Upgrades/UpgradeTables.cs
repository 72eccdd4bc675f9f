using Emberdelve.Settings;
using Emberdelve.Upgrades.Dwarves;
using Emberdelve.Upgrades.Energy;
using Emberdelve.Upgrades.Ghosts;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades;

/// <summary>Every upgrade of the game as its tables make it, for reading them where no game runs.</summary>
internal static class UpgradeTables
{
    /// <returns>Each upgrade at its first level, on a record of its own.</returns>
    public static IReadOnlyList<Upgrade> All(GameSettings settings)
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
