/*
 * Holds the level tables that are read from the asset file, one row for each level, and builds the
 * perks from them. A row's index is the level and the number of rows becomes the perk's
 * LevelCount. PerkProvider keeps one set of perks and binds it to the progress record, while the
 * checks build sets of their own just to read types and counts.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Perks.Families;

namespace Emberdelve.Perks;

public sealed partial class PerkProvider
{
    /// <summary>What each family does at each of its levels.</summary>
    [AssetFile("perks/levels.yaml")]
    public sealed class Settings : Asset
    {
        /// <summary>
        /// A factor on the regeneration speed, so 1.2 means 20% faster and 1 changes nothing.
        /// </summary>
        public required IReadOnlyList<float> energyRegenMultiplierPerk { get; init; }
        public required IReadOnlyList<GolemPerk.Level> golemPerk { get; init; }
        public required IReadOnlyList<DrillPerk.Level> drillPerk { get; init; }
        public required IReadOnlyList<DwarfArmorPerk.Level> dwarfArmorPerk { get; init; }
        public required IReadOnlyList<float> dwarfBootsPerk { get; init; }
        public required IReadOnlyList<DwarfSwordsPerk.Level> dwarfSwordsPerk { get; init; }
        /// <summary>
        /// Added to the same stat as the boots' value, so 0.2 here and 0.1 there give 0.3 together.
        /// </summary>
        public required IReadOnlyList<float> dwarfDiamondPickaxePerk { get; init; }
        public required IReadOnlyList<DwarfDoubleSummonPerk.Level> dwarfDoubleSummonPerk { get; init; }
        public required IReadOnlyList<DwarfFlyingPickaxesPerk.Level> dwarfFlyingPickaxesPerk { get; init; }
        public required IReadOnlyList<float> goldIncomePerk { get; init; }

        /// <summary>A new perk of every family, in the order in which they apply and are offered.</summary>
        public Perk[] CreatePerks() =>
            [
                new EnergyRegenMultiplierPerk(energyRegenMultiplierPerk),
                new GolemPerk(golemPerk),
                new DrillPerk(drillPerk),
                new DwarfArmorPerk(dwarfArmorPerk),
                new DwarfBootsPerk(dwarfBootsPerk),
                new DwarfSwordsPerk(dwarfSwordsPerk),
                new DwarfDiamondPickaxePerk(dwarfDiamondPickaxePerk),
                new DwarfDoubleSummonPerk(dwarfDoubleSummonPerk),
                new DwarfFlyingPickaxesPerk(dwarfFlyingPickaxesPerk),
                new GoldIncomePerk(goldIncomePerk),
            ];
    }
}
