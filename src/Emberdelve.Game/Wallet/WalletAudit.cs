/*
 * Compares the wallet's saved fields and its filled dictionary with what the resource kinds call
 * for, and logs an error for each gap without stopping the load. It has to run after OnPostLoad
 * has filled the dictionary, or every kind that should be held would be reported.
 */
using System.Reflection;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Wallet;

/// <summary>Tells whoever adds a resource about the two mistakes that would silently lose a player's balance.</summary>
internal static class WalletAudit
{
    public static void Run(GameResourcesManager wallet)
    {
        // Only non-public fields are listed, since public ones are saved without a mark. The
        // hidden field behind an auto-property is private as well, so it is caught too.
        foreach (
            var field in typeof(GameResourcesManager.Data).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        )
            if (field.FieldType.IsAssignableTo(typeof(GameResource)) && !field.IsDefined(typeof(StoredAttribute)))
                Logger.Error(
                    $"[GameResourcesManager] Data.{field.Name} ({field.FieldType.Name}) is left out of the saved "
                        + "JSON and resets on every start. Make it public or mark it [Stored]."
                );

        // Of the 14 kinds Gold is taken out, which leaves 13 to match the 13 entries of Data.
        // GetResource gives null for a missing kind, where the wallet's indexer would throw.
        foreach (var type in Enum.GetValues<ResourceType>().Except(GameResourcesManager.NonPersistentResources))
            if (wallet.GetResource(type) is null)
                Logger.Error(
                    $"[GameResourcesManager] ResourceType.{type} has no backing entry in _obtainableResources dictionary. "
                        + "Won't be loaded/saved/displayed. Fix: add corresponding field to Data class and register it "
                        + "in OnPostLoad, or add the type to NonPersistentResources if it's intentionally handled "
                        + "elsewhere (e.g. perk XP)."
                );
    }
}
