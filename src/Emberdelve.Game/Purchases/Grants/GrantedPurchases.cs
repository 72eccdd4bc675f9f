using Emberdelve.Engine.Storage;

namespace Emberdelve.Purchases.Grants;

/// <summary>
/// The transaction and payment ids that were granted, under a key that no rollback or reset of a record touches. A
/// fallback takes the backup's along with the goods they stand for, so that an order granted since is granted again.
/// </summary>
internal static class GrantedPurchases
{
    private const string Key = "purchases.granted_ids";
    private const char Separator = ' ';

    public static bool Contains(string purchaseId) => Granted().Contains(Uri.EscapeDataString(purchaseId));

    public static void Add(string purchaseId)
    {
        if (!Contains(purchaseId))
            Preferences.SetString(Key, string.Join(Separator, [.. Granted(), Uri.EscapeDataString(purchaseId)]));
    }

    private static string[] Granted() =>
        Preferences.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
