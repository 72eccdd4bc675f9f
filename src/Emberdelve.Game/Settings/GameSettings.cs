/*
 * Gathers the game's balance numbers, checks them when the asset has loaded, and shares them
 * through the binder. Some sections are stored in this asset, while others are separate assets
 * that a property looks up through Assets.Get. OnLoaded runs the checks, passing each one the path
 * of its value so that LineOf can point to the setting at fault. InstallBindings then registers
 * this object and many of its sections, so that a consumer can ask for just the section it needs.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Spawning;
using Emberdelve.Characters.Stats;
using Emberdelve.Engine.Content;
using Emberdelve.EquipmentSystem;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Items;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Perks;
using Emberdelve.Perks.Pickaxes;
using Emberdelve.Purchases.Grants;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Upgrades.Dwarves;
using Emberdelve.Upgrades.Energy;
using Emberdelve.Upgrades.Ghosts;
using Emberdelve.Wallet;

namespace Emberdelve.Settings;

/// <summary>The rules' numbers: blocks, resources, upgrades, perks, teams and chapters.</summary>
[AssetFile("settings/game.yaml")]
public sealed class GameSettings : Asset, IInstaller
{
    public MapFacade.Masks mapMasks { get; } = new();
    /// <summary>
    /// Looked up at each read and not held here, so the other asset must be available whenever this
    /// is used, including in InstallBindings.
    /// </summary>
    public MinableBlock.Settings blocksSettings => Assets.Get<MinableBlock.Settings>();
    public OreRegistry oreRegistry => Assets.Get<OreRegistry>();
    public required GameResourcesManager.Settings obtainableResources { get; init; }
    public required EnergyUpgradeManager.Settings energy { get; init; }
    public required DwarfUpgradeManager.Settings dwarf { get; init; }
    public required GhostUpgradeManager.Settings ghosts { get; init; }
    public required PickaxeSpawner.Settings flyingPickaxe { get; init; }
    public PerkProvider.Settings perks => Assets.Get<PerkProvider.Settings>();
    public required PerkActivator.Settings perkSettings { get; init; }
    public required TeamSettings TeamSettings { get; init; }
    public BalanceDocument balanceDocument => Assets.Get<BalanceDocument>();
    public required EquipmentUpgradesConfig EquipmentUpgradesConfig { get; init; }
    public required EveryDayBonusConfig EveryDayBonusConfig { get; init; }
    public required DiamondsPurchaseHandler.Config DiamondsPurchaseHandlerConfig { get; init; }
    public required StartedPackPurchaseHandler.Config PurchaseStartedPackPurchaseHandlerConfig { get; init; }

    /// <summary>
    /// GetChapter wraps over this list by remainder: with 5 chapters, index 7 gives 7 % 5 = 2, the
    /// third one. It needs at least one chapter and an index that is not negative, because -1 % 5
    /// stays -1.
    /// </summary>
    public IReadOnlyList<ChapterAsset> Chapters => balanceDocument.Chapters;

    /// <summary>After the last chapter the list starts over, so every index names one.</summary>
    public ChapterAsset GetChapter(int index) => Chapters[index % Chapters.Count];

    protected override void OnLoaded()
    {
        // The count is tested for being above 0 first, because a remainder by 0 would throw. A
        // count of 8 passes with steps of 45 degrees, while 7 fails, as 360 % 7 is 3.
        Require(
            flyingPickaxe.pickaxeCount > 0 && 360 % flyingPickaxe.pickaxeCount == 0,
            "pickaxeCount must divide 360",
            LineOf("flyingPickaxe", "pickaxeCount")
        );

        // The shop shows these as they are, and a negative one would pay the player for buying.
        var (slots, starter) = (EquipmentUpgradesConfig, PurchaseStartedPackPurchaseHandlerConfig);
        (string Field, int Cost)[] slotCosts =
        [
            ("baseScrollUpgradeCost", slots.BaseScrollUpgradeCost),
            ("upgradeScrollsCostIncreasePerLevel", slots.UpgradeScrollsCostIncreasePerLevel),
            ("baseCoinsUpgradeCost", slots.BaseCoinsUpgradeCost),
            ("upgradeCoinsCostIncreasePerLevel", slots.UpgradeCoinsCostIncreasePerLevel),
        ];
        // The names in the table are the keys as the settings file spells them, not the C#
        // property names, because they become the last step of the path given to LineOf. A renamed
        // key has to be changed here too.
        foreach (var (field, cost) in slotCosts)
            RequireNotNegative(cost, "equipmentUpgradesConfig", field);
        // The pack's key ends the path, so a failure points to that one entry and not to the whole
        // reward table.
        foreach (var (pack, diamonds) in DiamondsPurchaseHandlerConfig.IAPRewardPerProduct)
            RequireNotNegative(diamonds, "diamondsPurchaseHandlerConfig", "iapRewardPerProduct", pack);
        (string Field, int Amount)[] starterAmounts =
        [
            ("redStoneRewardAmount", starter.RedStoneRewardAmount),
            ("skullsRewardAmount", starter.SkullsRewardAmount),
            ("diamondsRewardAmount", starter.DiamondsRewardAmount),
        ];
        foreach (var (field, amount) in starterAmounts)
            RequireNotNegative(amount, "purchaseStartedPackPurchaseHandlerConfig", field);

        RequireNoneBelowZero();
        // With nothing bought, a full bar holds this much, and the first level is won with dwarves alone.
        Require(
            energy.baseEnergyLimit >= SpawnCosts.Dwarf,
            $"baseEnergyLimit cannot be below {SpawnCosts.Dwarf}, what a dwarf costs",
            LineOf("energy", "baseEnergyLimit")
        );

        // The count is checked separately because the loop over the days below would pass an empty
        // list without a single check.
        var bonuses = EveryDayBonusConfig;
        Require(
            bonuses.DayBonuses.Length > 0,
            "the subscription needs at least one day bonus",
            LineOf("everyDayBonusConfig", "dayBonuses")
        );
        RequireGrantable(bonuses.InstantBonus, "everyDayBonusConfig", "instantBonus");
        // Index pairs each bonus with its position from 0, and that position ends the path: a
        // fault in the second day is looked up under dayBonuses, 1.
        foreach (var (day, bonus) in bonuses.DayBonuses.Index())
            RequireGrantable(bonus, "everyDayBonusConfig", "dayBonuses", day);
    }

    /// <summary>
    /// A limit, a speed, a reach or a share of experience below 0 would leave the player with no energy, carriers that
    /// walk away, slot upgrades that weaken an item, or a perk bar that empties as the player plays.
    /// </summary>
    private void RequireNoneBelowZero()
    {
        (object[] Path, float Value)[] values =
        [
            (["energy", "baseEnergyLimit"], energy.baseEnergyLimit),
            (["energy", "baseRegenerationSpeed"], energy.baseRegenerationSpeed),
            (["ghosts", "baseCollectingRadius"], ghosts.baseCollectingRadius),
            (["ghosts", "baseMovementSpeed"], ghosts.baseMovementSpeed),
            (
                ["equipmentUpgradesConfig", "levelStatsInfluencePerLevel"],
                EquipmentUpgradesConfig.LevelStatsInfluencePerLevel
            ),
            (["perkSettings", "blockMinedExp"], perkSettings.blockMinedExp),
            (["perkSettings", "enemyKillExp"], perkSettings.enemyKillExp),
            (["perkSettings", "goldCollectExp"], perkSettings.goldCollectExp),
            .. perkSettings.thresholds.Select(
                (threshold, index) => ((object[])["perkSettings", "thresholds", index], threshold)
            ),
        ];
        // The message uses the last text in the path and skips numbers: for perkSettings,
        // thresholds, 2 it names thresholds, while LineOf still gets the full path to the third
        // entry. NaN fails as well, since no comparison with it is true.
        foreach (var (path, value) in values)
            Require(value >= 0, $"{path.OfType<string>().Last()} cannot be below 0", LineOf(path));
    }

    /// <param name="path">Leads to the bonus, as <see cref="Asset.LineOf"/> takes it.</param>
    private void RequireGrantable(DayBonus bonus, params object[] path)
    {
        // Either half of the pattern is enough to reject a reward: 5 Gold fails by its type
        // whatever the amount, and 0 of a permitted type fails by its amount. The index is
        // appended to the caller's path, so the fault is traced to one reward within the bonus.
        foreach (var (index, reward) in bonus.ResourceAmounts.Index())
            Require(
                reward is not ({ Type: ResourceType.Gold or ResourceType.GoldenKey } or { Amount: <= 0 }),
                $"a bonus cannot hold {reward.Amount} {reward.Type}",
                LineOf([.. path, "resourceAmounts", index])
            );
    }

    /// <param name="path">Leads to the value, as <see cref="Asset.LineOf"/> takes it.</param>
    private void RequireNotNegative(int value, params object[] path) =>
        Require(value >= 0, "a cost or an amount cannot be below 0", LineOf(path));

    /// <summary>
    /// The balance document, the daily bonus settings and the two purchase handler settings are not
    /// bound on their own here; they are reached through the bound GameSettings. A new section that
    /// is to be injected by its own type needs a line here as well as its property.
    /// </summary>
    public void InstallBindings(Binder binder)
    {
        binder.Instance(this);
        binder.Instance(mapMasks);
        binder.Instance(blocksSettings);
        binder.Instance(oreRegistry);
        binder.Instance(obtainableResources);
        binder.Instance(energy);
        binder.Instance(dwarf);
        binder.Instance(ghosts);
        binder.Instance(flyingPickaxe);
        binder.Instance(perks);
        binder.Instance(perkSettings);
        binder.Instance(TeamSettings);
        binder.Instance(EquipmentUpgradesConfig);
    }
}
