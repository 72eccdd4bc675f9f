using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Settings;

namespace Emberdelve.Perks;

/// <summary>Every perk has a truthful card for each level, and a chapter never earns a choice without a card to pick.</summary>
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
            var own = cards.Where(card => card.PerkType == perk.PerkType).ToList();
            var levels = own.Select(card => card.LevelIndex);
            if (perk.LevelCount == 0 || !levels.SequenceEqual(Enumerable.Range(0, perk.LevelCount)))
                yield return $"The perk {perk.PerkType} needs at least one level, and exactly one card for each.";

            foreach (var (card, share) in own.Zip(Shares(settings.perks, perk.PerkType)))
                if (card.BuffValueString.Trim().TrimStart('+') != $"{share * 100:0.#}%")
                    yield return $"The perk card '{card.ID}' must say {share * 100:0.#}%, as its level gives.";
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

    /// <summary>The gain or the chance that a perk's cards print, level by level.</summary>
    private static IEnumerable<float> Shares(PerkProvider.Settings table, PerkType type) =>
        type switch
        {
            PerkType.EnergyRegenPerk => table.energyRegenMultiplierPerk.Select(factor => factor - 1),
            PerkType.GoldIncomePerk => table.goldIncomePerk.Select(factor => factor - 1),
            PerkType.DwarfBootsPerk => table.dwarfBootsPerk,
            PerkType.DwarfDiamondPickaxe => table.dwarfDiamondPickaxePerk,
            PerkType.DwarfArmor => table.dwarfArmorPerk.Select(level => level.healthMultiplier),
            PerkType.DwarfSwords => table.dwarfSwordsPerk.Select(level => level.damageMultiplier),
            PerkType.DwarfClonesPerk => table.dwarfDoubleSummonPerk.Select(level => level.chance),
            PerkType.FlyingPickaxePerk => table.dwarfFlyingPickaxesPerk.Select(level => level.chance),
            PerkType.GolemPerk => table.golemPerk.Select(level => level.spawnChance),
            PerkType.DrillPerk => table.drillPerk.Select(level => level.spawnChance),
            _ => [],
        };
}
