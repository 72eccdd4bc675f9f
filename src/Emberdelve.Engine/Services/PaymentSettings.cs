namespace Emberdelve.Engine.Services;

/// <summary>The account at the direct-payment service. Not a record, so that printing it can never show a key.</summary>
public sealed class PaymentSettings
{
    /// <summary>The service's base address, without <c>/v3/payments</c>.</summary>
    [WebAddress]
    public string Address { get; set; } = "";

    public string ShopId { get; set; } = "";

    public string SecretKey { get; set; } = "";

    public string TestShopId { get; set; } = "";

    public string TestSecretKey { get; set; } = "";

    /// <summary>Where the browser goes once the player has paid.</summary>
    [WebAddress]
    public string ReturnUrl { get; set; } = "";

    public string ReceiptEmail { get; set; } = "";
}
