/*
 * Stores the level of each perk family as plain integers in the progress record and gives access
 * to them by PerkType. The perks keep no level of their own: Perk.CurrentLevel reads through the
 * indexer and Perk.Upgrade writes through it, so a change here shows in the perks bound to this
 * record at once. Clear and the record check go through the same indexer.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Perks;

public sealed partial class PerkProvider
{
    /// <summary>The saved level of every perk.</summary>
    public sealed class Data : IClearable, ICheckedRecord
    {
        /// <summary>
        /// Levels count from 0, so a new record must start at -1; an int's default of 0 would mean
        /// that the first level is taken.
        /// </summary>
        public int flyingPickaxePerk = Perk.NotTaken;
        public int golemPerk = Perk.NotTaken;
        public int goldIncomePerk = Perk.NotTaken;
        public int dwarfBootsPerk = Perk.NotTaken;
        public int dwarfClonesPerk = Perk.NotTaken;
        public int energyRegenPerk = Perk.NotTaken;
        public int drillPerk = Perk.NotTaken;
        public int dwarfArmor = Perk.NotTaken;
        public int dwarfSwords = Perk.NotTaken;
        public int dwarfDiamondPickax = Perk.NotTaken;

        /// <summary>
        /// Returns a reference to the field, which is why callers can assign or add through it
        /// although there is no setter.
        /// </summary>
        public ref int this[PerkType type]
        {
            get
            {
                switch (type)
                {
                    case PerkType.FlyingPickaxePerk:
                        return ref flyingPickaxePerk;
                    case PerkType.GolemPerk:
                        return ref golemPerk;
                    case PerkType.GoldIncomePerk:
                        return ref goldIncomePerk;
                    case PerkType.DwarfBootsPerk:
                        return ref dwarfBootsPerk;
                    case PerkType.DwarfClonesPerk:
                        return ref dwarfClonesPerk;
                    case PerkType.EnergyRegenPerk:
                        return ref energyRegenPerk;
                    case PerkType.DrillPerk:
                        return ref drillPerk;
                    case PerkType.DwarfArmor:
                        return ref dwarfArmor;
                    case PerkType.DwarfSwords:
                        return ref dwarfSwords;
                    case PerkType.DwarfDiamondPickaxe:
                        return ref dwarfDiamondPickax;
                    default:
                        throw new ArgumentOutOfRangeException(nameof(type), type, null);
                }
            }
        }

        public void Clear()
        {
            // None has no field and would throw in the indexer. A new PerkType without a case
            // there would throw here too.
            foreach (var type in Enum.GetValues<PerkType>().Where(type => type != PerkType.None))
                this[type] = Perk.NotTaken;
        }

        void ICheckedRecord.Check(RecordCheck check)
        {
            // These perks are bound to no record and serve only for their type and row count. A
            // table of three rows allows -1 to 2.
            foreach (var perk in Assets.Get<Settings>().CreatePerks())
                this[perk.PerkType] = check.WithinTable(
                    $"{perk.PerkType}",
                    this[perk.PerkType],
                    Perk.NotTaken,
                    perk.LevelCount - 1,
                    perk.LevelCount
                );
        }
    }
}
