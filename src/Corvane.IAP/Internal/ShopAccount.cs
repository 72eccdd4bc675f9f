/*
 * Chooses the shop id, key and return address for direct payments, each separately, so one may
 * come from the service settings and another from the asset. The values are worked out at each
 * access, not stored.
 */
using Corvane.Yookassa;
using Emberdelve.Engine.Services;

namespace Corvane.IAP.Internal;

/// <summary>The shop at the payment service: what the service settings say, or else what the catalogue asset does.</summary>
internal sealed class ShopAccount(IAPData asset, bool isTestShop)
{
    private static PaymentSettings Settings => ServiceSettings.Current.Payments;

    public string ShopId =>
        isTestShop
            ? Either(Settings.TestShopId, asset.yookassaTestMerchantId)
            : Either(Settings.ShopId, asset.yookassaMerchantId);

    public string SecretKey =>
        isTestShop
            ? Either(Settings.TestSecretKey, asset.yookassaTestKey)
            : Either(Settings.SecretKey, asset.yookassaKey);

    public string ReturnUrl => Either(Settings.ReturnUrl, asset.yookassaReturnUrl);

    /// <summary>
    /// Looks at the chosen shop, test or real; an empty return address does not count against it.
    /// </summary>
    public bool IsUsable => ShopId != "" && SecretKey != "" && Payment.HasSafeAddress;

    private static string Either(string first, string second) => first != "" ? first : second;
}
