using System.Globalization;
using System.Text.Json.Nodes;
using Corvane.IAP.Billing;

namespace Corvane.IAP.Internal;

/// <summary>Remembers what was bought by direct payment, since no store will report it again.</summary>
internal static class DirectOwnership
{
    public static bool IsOwned(StoreProduct entry) => Save.GetInt(GetYookassaSaveKey(entry)) == 1;

    public static void SaveYookassaPayment(StoreProduct entry)
    {
        Save.SetInt(GetYookassaSaveKey(entry), 1);
        StampDate(entry);
    }

    /// <summary>Stands in for the store's record: a year that renews itself, counted from the purchase.</summary>
    public static SubscriptionRecord GetFakeSubscriptionInfo(StoreProduct entry)
    {
        var description = new JsonObject
        {
            ["type"] = "any",
            ["productId"] = entry.idGooglePlay,
            ["price"] = $"{entry.price}",
            ["price_currency_code"] = entry.isoCurrencyCode,
            ["price_amount_micros"] = $"{entry.price * 1_000_000}",
            ["subscriptionPeriod"] = "P1Y",
        };
        return new SubscriptionRecord(description.ToJsonString(), GetYokassaPurchaseDate(entry), TriStateAnswer.True);
    }

    /// <summary>A missing or unreadable date becomes the time of this question.</summary>
    private static DateTime GetYokassaPurchaseDate(StoreProduct entry) =>
        long.TryParse(
            Save.GetString(GetYookassaDateSaveKey(entry)),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var ticks
        )
        && ticks <= DateTime.MaxValue.AddYears(-1).Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : StampDate(entry);

    private static DateTime StampDate(StoreProduct entry)
    {
        var now = Time.UtcNow;
        Save.SetString(GetYookassaDateSaveKey(entry), now.Ticks.ToString(CultureInfo.InvariantCulture));
        return now;
    }

    private static string GetYookassaSaveKey(StoreProduct entry) => entry.productName + "_yookassa";

    private static string GetYookassaDateSaveKey(StoreProduct entry) => GetYookassaSaveKey(entry) + "_date";
}
