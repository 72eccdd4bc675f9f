using Emberdelve.Engine.Content;
using Emberdelve.EquipmentSystem;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Map.LevelProgress;

/// <summary>The first keys come just when their tutorials can be played, and with what those tutorials spend.</summary>
public sealed class RewardsCheck : IContentCheck
{
    /// <summary>The win that unlocks equipment; an earlier key would send a tutorial to a locked button.</summary>
    private const int FirstWinWithKey = LevelFlags.EquipmentLevelIndex;

    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<GameSettings>();
        return FindProblems(
            [.. settings.Chapters.SelectMany(chapter => chapter.Levels)],
            settings.EquipmentUpgradesConfig
        );
    }

    /// <param name="levels">In the order they are played.</param>
    /// <param name="slotUpgrades">The tutorial of the first box ends with an upgrade of the pendant's slot.</param>
    public static IEnumerable<string> FindProblems(LevelAsset[] levels, EquipmentUpgradesConfig slotUpgrades)
    {
        const string EarlyKey = "the level pays a key before equipment is unlocked";
        foreach (var (index, level) in levels.Index().Where(level => level.Index + 1 < FirstWinWithKey))
        {
            foreach (var type in level.levelRewards.Keys.Where(IsKey))
                yield return level.Describe(EarlyKey, "levelRewards", type);
            if (level.chestRewardItem is { } chest && IsKey(chest.ResourceType))
                yield return level.Describe(EarlyKey, "chestRewardItem", "resourceType");
        }

        (ResourceType Type, int Amount)[] needs =
        [
            (ResourceType.GoldenKey, 1),
            (ResourceType.SilverKey, EquipmentStorage.ItemsPerMerge),
            (ResourceType.PendantBlueprint, slotUpgrades.BaseScrollUpgradeCost),
            (ResourceType.Coin, slotUpgrades.BaseCoinsUpgradeCost),
        ];
        var first = levels.Take(FirstWinWithKey).ToList();
        var paid = first.SelectMany(PaymentsOf).ToLookup(pay => pay.Type, pay => pay.Amount);
        // Named in the last of those levels, which pays as soon as the tutorials need it.
        foreach (var (type, amount) in needs.Where(need => paid[need.Type].Sum() < need.Amount))
        {
            var problem = $"The first {FirstWinWithKey} wins must pay {amount} {type} for the tutorials of equipment.";
            yield return first is [.., var last] ? last.Describe(problem) : problem;
        }
    }

    private static bool IsKey(ResourceType type) => type is ResourceType.GoldenKey or ResourceType.SilverKey;

    private static IEnumerable<(ResourceType Type, int Amount)> PaymentsOf(LevelAsset level)
    {
        foreach (var (type, amount) in level.levelRewards)
            yield return (type, amount);

        if (level.chestRewardItem is { } chest)
            yield return (chest.ResourceType, chest.Count);
    }
}
