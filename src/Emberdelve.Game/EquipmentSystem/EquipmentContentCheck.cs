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
            if (item.CraftResult is { } result && (result.Type != item.Type || result.Rarity <= item.Rarity))
                yield return $"The item '{item.ID}' must merge into a rarer item of its own slot.";
            if (!Translations.Has(item.LocalizedName))
                yield return $"The item '{item.ID}' lacks the text '{item.LocalizedName}'.";
            if (!ItemLooks.RarityTones.ContainsKey(item.Rarity))
                yield return $"The item '{item.ID}' has the unknown rarity {item.Rarity}.";
            if (item is { IsDebugItem: true, Rarity: 1 })
                yield return $"The debug item '{item.ID}' has rarity 1, so the daily offers could sell it.";
        }

        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            if (!config.ResourceTypePerUpgrade.ContainsKey(slot))
                yield return $"The slot {slot} has no blueprint to be upgraded with.";
            if (
                config.StatInscrease.GetValueOrDefault(slot) is not { Count: > 0 } raised
                || !raised.All(stat => stat.ID.Contains("multiplier"))
            )
                yield return $"The slot {slot} must raise at least one stat, and only multipliers.";
        }

        var display = Assets.Get<ProjectSettings>().characterStatsConfig;
        var shown = items
            .SelectMany(item => item.StatsInfluence.Keys)
            .Union(config.StatInscrease.Values.SelectMany(stats => stats));
        foreach (var stat in shown)
        {
            if (!settings.balanceDocument.DefaultValues.ContainsKey(stat))
                yield return $"Equipment raises '{stat}', which has no default in the balance document.";
            if (!display.StatNames.TryGetValue(stat, out var term) || !Translations.Has(term))
                yield return $"Equipment raises '{stat}', which has no translated name.";
            if (display.GetSprite(stat) == display.ErrorSprite)
                yield return $"Equipment raises '{stat}', which has no icon.";
        }
    }
}
