using Emberdelve.Engine.Storage;

namespace Emberdelve.Purchases.Grants;

/// <summary>The transaction and payment ids that were granted, under a key that no rollback or reset of a record touches.</summary>
internal static class GrantedPurchases
{
    private const string Key = "purchases.granted_ids";
    private const char Separator = ' ';

    /// <returns>False when the id was granted before.</returns>
    public static bool TryAdd(string purchaseId)
    {
        var entry = Uri.EscapeDataString(purchaseId);
        var granted = Preferences.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (granted.Contains(entry))
            return false;

        Preferences.SetString(Key, string.Join(Separator, [.. granted, entry]));
        return true;
    }
}
