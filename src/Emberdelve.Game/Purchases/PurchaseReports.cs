/*
 * Turns the outcomes of store start-up and payments into analytics events, and writes debug lines
 * in development. The public methods choose the event name and its own values; two private senders
 * add the shared fields and send inside Logger.Guard.
 */
using Corvane.IAP;
using Emberdelve.Engine.Network;
using Emberdelve.Telemetry;

namespace Emberdelve.Purchases;

/// <summary>The log lines and analytics events that tell how healthy purchasing is. None of them can disturb a purchase.</summary>
internal static class PurchaseReports
{
    public static void Debug(string line)
    {
        if (Application.IsDevelopment)
            Logger.Info($"[PURCHASES] {line}");
    }

    public static void InitializationTimedOut(float seconds) =>
        SendInitialization("iap_init_timeout", "timeout", seconds);

    public static void InitializationLate(IAPOperationStatus status, float seconds) =>
        SendInitialization("iap_init_late", ResultOf(status), seconds);

    public static void NoResult(ShopProductNames product, float awaySeconds) =>
        SendPayment("payment_no_result", product, new() { ["away_s"] = Whole(awaySeconds) });

    public static void LateResult(ShopProductNames product, IAPOperationStatus status, float lateSeconds) =>
        SendPayment(
            "payment_late_result",
            product,
            new() { ["result"] = ResultOf(status), ["late_s"] = Whole(lateSeconds) }
        );

    /// <summary>
    /// The values are gathered inside the guarded delegate too, so an error while reading them is
    /// met by the guard as well as one from sending.
    /// </summary>
    private static void SendInitialization(string name, string result, float seconds) =>
        Logger.Guard(() =>
            AnalyticsManager.SendEvent(
                name,
                new Dictionary<string, object?>
                {
                    ["result"] = result,
                    ["seconds"] = Whole(seconds),
                    ["internet"] = $"{Http.Reachability}",
                }
            )
        );

    private static void SendPayment(string name, ShopProductNames product, Dictionary<string, object?> values) =>
        Logger.Guard(() =>
        {
            // The shared fields are written into the caller's dictionary, so each call needs a
            // fresh one, and an entry under one of these keys would be overwritten.
            values["product"] = $"{product}";
            values["Is_yoo_kassa"] = API.IsYookassaSupported ? 1 : 0;
            values["place_buy"] = AnalyticsManager.GetPurchaseContext();
            AnalyticsManager.SendEvent(name, values);
        });

    /// <summary>
    /// Every status other than Success counts as "fail".
    /// </summary>
    private static string ResultOf(IAPOperationStatus status) =>
        status == IAPOperationStatus.Success ? "success" : "fail";

    /// <summary>
    /// Halves round to the even neighbour: 14.6 gives 15, but 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Whole(float seconds) => (int)MathF.Round(seconds);
}
