/*
 * Fills in the shop, the product's price or a simpler callback, then hands the call on to the full
 * MakeRequest or RequestPaymentStatus. Some forms go through several others: a product with a bool
 * callback becomes a price, then gains the stored shop, then reaches the full form. The stored
 * shop values are read when a call is made, so they must be set before it, and changing them later
 * does not alter a payment already under way.
 */
namespace Corvane.Yookassa;

// Overloads that only fill in arguments.
public static partial class Payment
{
    /// <summary>The shop of the overloads that name none.</summary>
    public static string MerchantId { get; set; } = "";

    public static string ApiKey { get; set; } = "";

    public static string ReturnUrl { get; set; } = "";

    public static void MakeRequest(IPricedProduct product, string description, Action<bool> onCompleted) =>
        MakeRequest((double)product.LocalizedPrice, description, onCompleted);

    public static void MakeRequest(double price, string description, Action<bool> onComplete) =>
        MakeRequest(MerchantId, ApiKey, ReturnUrl, price, description, onComplete);

    public static void MakeRequest(
        IPricedProduct product,
        string description,
        Action<string>? onPending,
        Action<string, bool> onCompleted
    ) => MakeRequest(MerchantId, ApiKey, ReturnUrl, product, description, onPending, onCompleted);

    public static void MakeRequest(
        string shopId,
        string secretKey,
        string returnUrl,
        IPricedProduct product,
        string description,
        Action<bool> onCompleted
    ) => MakeRequest(shopId, secretKey, returnUrl, (double)product.LocalizedPrice, description, onCompleted);

    public static void MakeRequest(
        string shopId,
        string secretKey,
        string returnUrl,
        IPricedProduct product,
        string description,
        Action<string>? onPending,
        Action<string, bool> onCompleted
    ) => MakeRequest(shopId, secretKey, returnUrl, (double)product.LocalizedPrice, description, onPending, onCompleted);

    /// <summary>
    /// Passes null for onPending and discards the id, so callers of this form get nothing to save
    /// and cannot ask after the payment again later.
    /// </summary>
    public static void MakeRequest(
        string shopId,
        string secretKey,
        string returnUrl,
        double price,
        string description,
        Action<bool> onCompleted
    ) => MakeRequest(shopId, secretKey, returnUrl, price, description, null, (_, paid) => onCompleted(paid));

    /// <summary>
    /// Canceled and Unknown both arrive as false, so false does not prove that the payment ended
    /// unpaid. The typed lambda parameters select the overload that reports a PaymentStatus.
    /// </summary>
    public static void RequestPaymentStatus(
        string shopId,
        string secretKey,
        string paymentId,
        Action<string, bool> onCompleted,
        int attemptsLimit
    ) =>
        RequestPaymentStatus(
            shopId,
            secretKey,
            paymentId,
            (string id, PaymentStatus status) => onCompleted(id, status == PaymentStatus.Succeeded),
            attemptsLimit
        );

    public static void RequestPaymentStatus(string paymentId, Action<string, bool> onCompleted, int attemptsLimit) =>
        RequestPaymentStatus(MerchantId, ApiKey, paymentId, onCompleted, attemptsLimit);
}
