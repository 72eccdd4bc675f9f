/*
 * Compares the perk tables with the cards, texts, icons and experience thresholds that depend on
 * them, and yields a message for each mismatch. It goes through the perks first, then the card
 * families, then the thresholds and the drill chances. Shares turns a level table into the figures
 * that the cards have to print.
 */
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

    /// <summary>
    /// An iterator: each check runs only as the caller asks for the next problem.
    /// </summary>
    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<GameSettings>();
        var repository = Assets.Get<ProjectSettings>().perkItemsRepositorySettings;
        var families = repository.Families;

        foreach (var perk in settings.perks.CreatePerks())
        {
            // The position of the first family of this type, used to point the message at its
            // entry.
            var index = families.ToList().FindIndex(family => family.PerkType == perk.PerkType);
            var problem = $"The perk {perk.PerkType} needs at least one level, and exactly one card for each.";
            if (index < 0)
            {
                yield return repository.Describe(problem);
                // The checks below index families with this value, and -1 would throw.
                continue;
            }

            // Cards must come in level order without gaps or repeats: three levels need 0, 1, 2,
            // and both 0, 2, 1 and 0, 1, 1 fail. The zero count is tested apart, because no cards
            // would equal an empty range.
            var own = families.Where(family => family.PerkType == perk.PerkType).SelectMany(family => family.Cards);
            if (
                perk.LevelCount == 0
                || !own.Select(card => card.LevelIndex).SequenceEqual(Enumerable.Range(0, perk.LevelCount))
            )
                yield return repository.Describe(problem, "families", index, "perkType");

            // Zip stops at the shorter side, so a missing card is reported only above. A share of
            // 0.125 must read 12.5%, with or without a leading plus. Rounding to one decimal also
            // hides float noise, as when a factor of 1.15 less 1 falls just short of 0.15.
            foreach (var (card, share) in families[index].Cards.Zip(Shares(settings.perks, perk.PerkType)))
                if (card.BuffValueString.Trim().TrimStart('+') != $"{share * 100:0.#}%")
                    yield return repository.Describe(
                        $"The perk card '{card.ID}' must say {share * 100:0.#}%, as its level gives.",
                        "families",
                        index,
                        "buffs",
                        card.LevelIndex
                    );
        }

        // A family's name names its texts and its icon.
        foreach (var (index, family) in families.Index())
        {
            // The first card stands for its family. A family without cards has no terms to look
            // up, but its icon is still checked.
            var card = family.Cards.FirstOrDefault();
            foreach (var term in card is null ? [] : new[] { card.HeaderRef, card.DescriptionTextRef })
                if (!Translations.Has(term))
                    yield return repository.Describe(
                        $"A perk card lacks the text '{term}'.",
                        "families",
                        index,
                        "name"
                    );

            if (!Assets.Exists<Sprite>(family.Icon))
                yield return repository.Describe(
                    $"A perk card lacks the icon '{family.Icon}'.",
                    "families",
                    index,
                    "name"
                );
        }

        var thresholds = settings.perkSettings.thresholds;
        var cards = repository.allPerks;
        // Each threshold earns one choice and each choice uses up one card, so with 30 cards a
        // 31st threshold would earn an empty offer. Equal counts pass.
        if (thresholds.Count > cards.Count)
            yield return settings.Describe(
                $"There are {thresholds.Count} perk thresholds but only {cards.Count} cards.",
                "perkSettings",
                "thresholds"
            );
        // FindIndex gives -1 when all are positive, and otherwise the first bad entry, the only
        // one reported. A threshold of 0 would make PerkActivator's progress 0 / 0 at no
        // experience; one of -5 would be passed at once and add 5 experience.
        if (thresholds.ToList().FindIndex(threshold => threshold <= 0) is var low and >= 0)
            yield return settings.Describe("Every perk threshold must be above 0.", "perkSettings", "thresholds", low);

        // Exactly 0.5 passes, and only the first level above it is reported.
        var drills = settings.perks.drillPerk.ToList().FindIndex(level => level.spawnChance > MaxDrillChance);
        if (drills >= 0)
            yield return settings.perks.Describe(
                $"The chance of a drill must not pass {MaxDrillChance}.",
                "drillPerk",
                drills,
                "spawnChance"
            );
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
