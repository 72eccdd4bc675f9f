using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Settings;

namespace Emberdelve.Perks;

/// <summary>Every perk has a card for each of its levels, and a chapter never earns a choice without a card to pick.</summary>
internal sealed class PerksCheck : IContentCheck
{
    /// <summary>Drills never fight, so a crowd made mostly of them cannot win.</summary>
    private const float MaxDrillChance = 0.5f;

    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<GameSettings>();
        var cards = Assets.Get<ProjectSettings>().perkItemsRepositorySettings.allPerks;

        foreach (var perk in settings.perks.CreatePerks())
        {
            var levels = cards.Where(card => card.PerkType == perk.PerkType).Select(card => card.LevelIndex);
            if (perk.LevelCount == 0 || !levels.SequenceEqual(Enumerable.Range(0, perk.LevelCount)))
                yield return $"The perk {perk.PerkType} needs at least one level, and exactly one card for each.";
        }

        foreach (var term in cards.SelectMany(card => new[] { card.HeaderRef, card.DescriptionTextRef }))
            if (!Translations.Has(term))
                yield return $"A perk card lacks the text '{term}'.";

        foreach (var icon in cards.Select(card => card.PerkImage).Distinct().Where(id => !Assets.Exists<Sprite>(id)))
            yield return $"A perk card lacks the icon '{icon}'.";

        var thresholds = settings.perkSettings.thresholds;
        if (thresholds.Count > cards.Count)
            yield return $"There are {thresholds.Count} perk thresholds but only {cards.Count} cards.";
        if (thresholds.Any(threshold => threshold <= 0))
            yield return "Every perk threshold must be above 0.";
        if (settings.perks.drillPerk.Any(level => level.spawnChance > MaxDrillChance))
            yield return $"The chance of a drill must not pass {MaxDrillChance}.";
    }
}
