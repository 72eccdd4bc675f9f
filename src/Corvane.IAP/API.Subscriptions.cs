/*
 * Answers from the record that GetSubscriptionInfo asks of the manager for each question,
 * replacing a missing one with a zero date, a zero span or a no. The no is written out because the
 * default of TriStateAnswer is True. Expiry, remaining time and whatever else depends on the
 * period are worked out when asked, and throw if the record's description holds no usable period.
 */
using Corvane.IAP.Billing;

namespace Corvane.IAP;

// Questions about a subscription; without a record of one, each gives a blank answer.
public static partial class API
{
    /// <summary>
    /// Null before the store is connected, after Find has logged the error; once connected, a
    /// product outside the catalogue throws.
    /// </summary>
    public static SubscriptionRecord? GetSubscriptionInfo(ShopProductNames product) =>
        Find(product) is { } entry ? Manager.GetSubscriptionInfo(entry) : null;

    public static DateTime GetPurchaseDate(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.PurchaseDate ?? default;

    /// <summary>
    /// A renewing subscription moves on by whole periods until the date lies ahead: bought on 1
    /// January with P30D and asked on 15 February, it gives 2 March in a common year.
    /// </summary>
    public static DateTime GetExpireDate(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.ExpireDate ?? default;

    public static DateTime GetCancelDate(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.CancelDate ?? default;

    public static TimeSpan GetRemainingTime(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.RemainingTime ?? default;

    /// <summary>
    /// Measured from the purchase date, so P1M bought on 31 January lasts 28 days in a common year.
    /// </summary>
    public static TimeSpan GetSubscriptionPeriod(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.SubscriptionPeriod ?? default;

    public static TriStateAnswer IsSubscribed(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IsSubscribed ?? TriStateAnswer.False;

    /// <summary>
    /// Also False without a record, so a no here does not prove that a subscription is running.
    /// </summary>
    public static TriStateAnswer IsExpired(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IsExpired ?? TriStateAnswer.False;

    public static TriStateAnswer IsCancelled(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IsCancelled ?? TriStateAnswer.False;

    public static TriStateAnswer IsAutoRenewing(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IsAutoRenewing ?? TriStateAnswer.False;

    public static TriStateAnswer IsFreeTrial(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IsFreeTrial ?? TriStateAnswer.False;

    public static TimeSpan GetFreeTrialPeriod(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.FreeTrialPeriod ?? default;

    public static TriStateAnswer IsIntroductoryPricePeriod(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IsIntroductoryPricePeriod ?? TriStateAnswer.False;

    public static string? GetIntroductoryPrice(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IntroductoryPrice;

    public static TimeSpan GetIntroductoryPricePeriod(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IntroductoryPricePeriod ?? default;

    public static long GetIntroductoryPricePeriodCycles(ShopProductNames product) =>
        GetSubscriptionInfo(product)?.IntroductoryPricePeriodCycles ?? 0;
}
