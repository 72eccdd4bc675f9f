using System.Globalization;
using System.Text.RegularExpressions;
using Emberdelve.Engine.Storage;

namespace Corvane.IAP.Internal;

/// <summary>The saved list of direct payments that were created and are not yet granted or cancelled.</summary>
public static class PaymentSaveHandler
{
    private const string PendingPrefix = "yookassa_pending_";
    private const string PaymentIdSuffix = "_payment";
    private const string ProductIdSuffix = "_product";
    private const string PendingCountKey = "yookassa_pending_count";

    private static readonly Regex ListedKey = new(
        $"^{PendingPrefix}([0-9]+)({PaymentIdSuffix}|{ProductIdSuffix})$",
        RegexOptions.CultureInvariant
    );

    private static readonly Source Saved = new(
        key => Save.GetInt(key),
        key => Save.HasKey(key) ? Save.GetString(key) : null,
        () => Preferences.Snapshot().Keys
    );

    /// <summary>
    /// The saved count, but only as far as the list goes: a damaged count may run past its end. A pair that lost a key
    /// is skipped, and the pairs after it still count.
    /// </summary>
    public static int GetPendingCount() => Count(Saved);

    public static bool IsPending(string paymentId) => IndexOf(paymentId) >= 0;

    public static List<PendingPayment> LoadPendingPayments() => Listed(Saved);

    /// <summary>
    /// Lists again each payment that another state of the preferences lists and these do not. When the backup takes the
    /// save's place, the backup's list stays, for its state lacks whatever the save has granted since; and the save's
    /// payments are added, for the service holds them whatever state of the player the game goes back to.
    /// </summary>
    public static void CarryOver(IReadOnlyDictionary<string, object> other)
    {
        var source = new Source(
            key => other.GetValueOrDefault(key) as int? ?? 0,
            key => other.TryGetValue(key, out var value) ? value as string ?? "" : null,
            () => other.Keys
        );
        foreach (var pair in Listed(source).Where(pair => !IsPending(pair.PaymentId)))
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
        Write(index, Read(last, Saved));
        Save.DeleteKey(Key(last, PaymentIdSuffix));
        Save.DeleteKey(Key(last, ProductIdSuffix));
        Save.SetInt(PendingCountKey, last);
    }

    private static int Count(Source source) => Indexes(source).DefaultIfEmpty(-1).Last() + 1;

    /// <summary>The indexes below the saved count that a key of the list is saved under, in order.</summary>
    private static IEnumerable<int> Indexes(Source source)
    {
        var count = source.Number(PendingCountKey);
        return source.Keys().Select(IndexIn).Where(index => index >= 0 && index < count).Distinct().Order();
    }

    /// <returns>The index of the pair that a key of the list belongs to; -1 for any other key.</returns>
    private static int IndexIn(string key) =>
        ListedKey.Match(key) is { Success: true } match
        && int.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            ? index
            : -1;

    private static List<PendingPayment> Listed(Source source) =>
        [
            .. Indexes(source)
                .Select(index => Read(index, source))
                .Where(pair => pair is { PaymentId: not "", ProductId: not "" }),
        ];

    private static int IndexOf(string paymentId) =>
        Indexes(Saved).FirstOrDefault(i => paymentId != "" && Read(i, Saved).PaymentId == paymentId, -1);

    private static PendingPayment Read(int index, Source source) =>
        new(source.Text(Key(index, PaymentIdSuffix)) ?? "", source.Text(Key(index, ProductIdSuffix)) ?? "");

    private static void Write(int index, PendingPayment pair)
    {
        Save.SetString(Key(index, PaymentIdSuffix), pair.PaymentId);
        Save.SetString(Key(index, ProductIdSuffix), pair.ProductId);
    }

    private static string Key(int index, string suffix) => $"{PendingPrefix}{index}{suffix}";

    /// <summary>Where a list is read: the preferences, or another state of them. A missing text is null.</summary>
    private readonly record struct Source(
        Func<string, int> Number,
        Func<string, string?> Text,
        Func<IEnumerable<string>> Keys
    );

    /// <summary>A payment and the store id of the product it buys.</summary>
    public readonly record struct PendingPayment(string PaymentId, string ProductId);
}
