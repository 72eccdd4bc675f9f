/*
 * Keeps the saved entry of each resource that can be held. After loading, OnPostLoad puts these
 * same objects into the wallet's dictionary by their ResourceType, so a credit or a spend changes
 * the saved data directly. A new resource needs both a field here and a place in Entries, or the
 * wallet does not know it.
 */
using Emberdelve.Core;

namespace Emberdelve.Wallet;

public sealed partial class GameResourcesManager
{
    /// <summary>The saved wallet.</summary>
    public sealed class Data : IClearable
    {
        public readonly Redstone redstone = new();
        public readonly Skull skulls = new();
        public readonly Stone stone = new();
        public readonly Diamond diamond = new();
        /// <summary>
        /// Each kind may be given to one entry only: with two of a kind, the later one in Entries
        /// would replace the earlier in the wallet's dictionary.
        /// </summary>
        public readonly GameResourceT silverKey = new(ResourceType.SilverKey);
        public readonly GameResourceT goldenKey = new(ResourceType.GoldenKey);
        public readonly GameResourceT beltBlueprint = new(ResourceType.BeltBlueprint);
        public readonly GameResourceT bootsBlueprint = new(ResourceType.BootsBlueprint);
        public readonly GameResourceT glovesBlueprint = new(ResourceType.GlovesBlueprint);
        public readonly GameResourceT weaponBlueprint = new(ResourceType.WeaponBlueprint);
        public readonly GameResourceT pendantBlueprint = new(ResourceType.PendantBlueprint);
        public readonly GameResourceT breastplateBlueprint = new(ResourceType.BreastplateBlueprint);
        public readonly GameResourceT coin = new(ResourceType.Coin);

        /// <summary>Every entry, in the order in which the wallet lists them.</summary>
        public GameResource[] Entries =>
            [
                redstone,
                skulls,
                stone,
                diamond,
                coin,
                goldenKey,
                silverKey,
                beltBlueprint,
                bootsBlueprint,
                glovesBlueprint,
                weaponBlueprint,
                pendantBlueprint,
                breastplateBlueprint,
            ];

        public void Clear()
        {
            foreach (var entry in Entries)
            {
                // Entries is a new array on each read but holds the same objects, so this empties
                // the saved fields. The wallet's onChanged is not raised.
                entry.count = 0;
                // Puts multipliers back to 1 and the redstone limit to 1000; upgrades count again
                // only once the wallet runs SetModifiers.
                entry.ResetModifiers();
            }
        }
    }
}
