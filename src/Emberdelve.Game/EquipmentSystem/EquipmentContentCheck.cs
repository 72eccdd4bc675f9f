/*
 * Checks the equipment data in three passes and yields a message for each broken rule: first the
 * items, then each slot's upgrade settings, then the stats that either of them raises. A failed
 * rule does not end the checks, so one item or slot can yield several messages. Each message is
 * tied to the item or the settings, mostly with a path to the value at fault. The method is an
 * iterator, so the work is done only as the caller walks the result.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Settings;

namespace Emberdelve.EquipmentSystem;

/// <summary>Items merge upward within their slot, every slot can be upgraded, and whatever is shown has a name.</summary>
internal sealed class EquipmentContentCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<GameSettings>();
        var config = settings.EquipmentUpgradesConfig;
        var items = EquipmentStats.GetAll();

        foreach (var item in items)
        {
            if (!ItemLooks.RarityTones.ContainsKey(item.Rarity))
                yield return item.Describe($"The item '{item.ID}' has the unknown rarity {item.Rarity}.", "rarity");
            // An item without a craft result passes, as it ends its chain. Otherwise rarity must
            // rise strictly with each merge, which also rules out loops, since no kind is rarer
            // than itself.
            if (item.CraftResult is { } result && (result.Type != item.Type || result.Rarity <= item.Rarity))
                yield return item.Describe(
                    $"The item '{item.ID}' must merge into a rarer item of its own slot.",
                    "craftResult"
                );
            if (!Translations.Has(item.LocalizedName))
                yield return item.Describe(
                    $"The item '{item.ID}' lacks the text '{item.LocalizedName}'.",
                    "localizedName"
                );
            if (item is { IsDebugItem: true, Rarity: 1 })
                yield return item.Describe(
                    $"The debug item '{item.ID}' has rarity 1, so the daily offers could sell it.",
                    "rarity"
                );
        }

        object[] slots = ["equipmentUpgradesConfig", "statInscrease"];
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            if (!config.ResourceTypePerUpgrade.ContainsKey(slot))
                yield return settings.Describe(
                    $"The slot {slot} has no blueprint to be upgraded with.",
                    "equipmentUpgradesConfig",
                    "resourceTypePerUpgrade"
                );
            // A missing slot and an empty list both fail the first half, so the second half only
            // sees a filled list. The path names the slot when it has an entry, and otherwise
            // stops at the map that lacks it.
            if (
                config.StatInscrease.GetValueOrDefault(slot) is not { Count: > 0 } raised
                || !raised.All(stat => stat.ID.Contains("multiplier"))
            )
                yield return settings.Describe(
                    $"The slot {slot} must raise at least one stat, and only multipliers.",
                    config.StatInscrease.ContainsKey(slot) ? [.. slots, $"{slot}"] : slots
                );
        }

        // Each stat is named where it is first raised: by an item, or else by a slot's upgrade.
        var display = Assets.Get<ProjectSettings>().characterStatsConfig;
        // Pairs each stat with a function that describes a problem at one place. TryAdd keeps the
        // first place and items are walked before slots, so a stat raised by two items and a slot
        // is reported at the first item only.
        var shown = new OrderedDictionary<CharacterStat, Func<string, string>>();
        foreach (var item in items)
        foreach (var stat in item.StatsInfluence.Keys)
            shown.TryAdd(stat, problem => item.Describe(problem, "statsInfluence", stat.ID));
        foreach (var (slot, raised) in config.StatInscrease)
        foreach (var stat in raised)
            shown.TryAdd(stat, problem => settings.Describe(problem, [.. slots, $"{slot}"]));

        foreach (var (stat, describe) in shown)
        {
            if (!settings.balanceDocument.DefaultValues.ContainsKey(stat))
                yield return describe($"Equipment raises '{stat}', which has no default in the balance document.");
            // Fails both when the stat has no term and when its term has no translation.
            if (!display.StatNames.TryGetValue(stat, out var term) || !Translations.Has(term))
                yield return describe($"Equipment raises '{stat}', which has no translated name.");
            // A missing icon is recognised by getting the error sprite back from the lookup.
            if (display.GetSprite(stat) == display.ErrorSprite)
                yield return describe($"Equipment raises '{stat}', which has no icon.");
        }
    }
}
