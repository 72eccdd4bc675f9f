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

    public static void Add(string purchaseId) => AddSaved(Uri.EscapeDataString(purchaseId));

    /// <summary>Keeps as granted, too, every id that another state of the preferences holds as granted.</summary>
    public static void CarryOver(IReadOnlyDictionary<string, object> other)
    {
        foreach (var saved in Granted(other.GetValueOrDefault(Key) as string ?? ""))
            AddSaved(saved);
    }

    private static void AddSaved(string saved)
    {
        if (!Granted().Contains(saved))
            Preferences.SetString(Key, string.Join(Separator, [.. Granted(), saved]));
    }

    private static string[] Granted() => Granted(Preferences.GetString(Key));

    private static string[] Granted(string saved) => saved.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
