using Emberdelve.Engine.Storage;

namespace Corvane.IAP.Internal;

/// <summary>The saved list of direct payments that were created and are not yet granted or cancelled.</summary>
public static class PaymentSaveHandler
{
    private const string PendingPrefix = "yookassa_pending_";
    private const string PaymentIdSuffix = "_payment";
    private const string ProductIdSuffix = "_product";
    private const string PendingCountKey = "yookassa_pending_count";

    public static int GetPendingCount() => Math.Max(0, Save.GetInt(PendingCountKey));

    public static bool IsPending(string paymentId) => IndexOf(paymentId) >= 0;

    public static List<PendingPayment> LoadPendingPayments() => Listed(GetPendingCount(), Save.GetString);

    /// <summary>
    /// Lists again each payment that another state of the preferences lists and these do not. When the backup takes the
    /// save's place, the backup's list stays, for its state lacks whatever the save has granted since; and the save's
    /// payments are added, for the service holds them whatever state of the player the game goes back to.
    /// </summary>
    public static void CarryOver(IReadOnlyDictionary<string, object> other)
    {
        var count = Math.Max(0, other.GetValueOrDefault(PendingCountKey) as int? ?? 0);
        var listed = Listed(count, (key, fallback) => other.GetValueOrDefault(key) as string ?? fallback);
        foreach (var pair in listed.Where(pair => !IsPending(pair.PaymentId)))
            SavePendingPayment(pair.PaymentId, pair.ProductId);
    }

    public static void SavePendingPayment(string paymentId, string productId)
    {
        if (string.IsNullOrEmpty(paymentId) || string.IsNullOrEmpty(productId))
            return;

        using var hold = Preferences.HoldFlushes();
        var count = GetPendingCount();
        Write(count, new PendingPayment(paymentId, productId));
        Save.SetInt(PendingCountKey, count + 1);
    }

    public static void RemovePendingPayment(string paymentId)
    {
        var index = IndexOf(paymentId);
        if (index < 0)
            return;

        // One flush: a kill halfway through the move would pair a payment with another's product.
        using var hold = Preferences.HoldFlushes();
        var last = GetPendingCount() - 1;
        Write(index, Read(last, Save.GetString));
        Save.DeleteKey(Key(last, PaymentIdSuffix));
        Save.DeleteKey(Key(last, ProductIdSuffix));
        Save.SetInt(PendingCountKey, last);
    }

    private static List<PendingPayment> Listed(int count, Func<string, string, string> text) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => Read(index, text))
                .Where(pair => pair is { PaymentId: not "", ProductId: not "" }),
        ];

    private static int IndexOf(string paymentId) =>
        Enumerable
            .Range(0, GetPendingCount())
            .FirstOrDefault(i => paymentId != "" && Read(i, Save.GetString).PaymentId == paymentId, -1);

    private static PendingPayment Read(int index, Func<string, string, string> text) =>
        new(text(Key(index, PaymentIdSuffix), ""), text(Key(index, ProductIdSuffix), ""));

    private static void Write(int index, PendingPayment pair)
    {
        Save.SetString(Key(index, PaymentIdSuffix), pair.PaymentId);
        Save.SetString(Key(index, ProductIdSuffix), pair.ProductId);
    }

    private static string Key(int index, string suffix) => $"{PendingPrefix}{index}{suffix}";

    /// <summary>A payment and the store id of the product it buys.</summary>
    public readonly record struct PendingPayment(string PaymentId, string ProductId);
}
