using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Corvane.Yookassa;

/// <summary>The bodies that the payment service is sent, and those it answers with.</summary>
internal static class PaymentJson
{
    private const int VatCode = 7;

    public static string Creation(
        double price,
        string description,
        string returnUrl,
        string email,
        JsonObject? metadata
    )
    {
        var item = new JsonObject
        {
            ["description"] = description,
            ["quantity"] = "1.000",
            ["amount"] = Amount(price),
            ["vat_code"] = VatCode,
            ["payment_mode"] = "full_prepayment",
            ["payment_subject"] = "commodity",
            ["measure"] = "piece",
        };
        var body = new JsonObject
        {
            ["amount"] = Amount(price),
            ["capture"] = true,
            ["confirmation"] = new JsonObject { ["type"] = "redirect", ["return_url"] = returnUrl },
            ["description"] = description,
            ["receipt"] = new JsonObject
            {
                ["customer"] = new JsonObject { ["email"] = email },
                ["items"] = new JsonArray(item),
            },
        };
        if (metadata is not null)
            body["metadata"] = metadata;
        return body.ToJsonString();
    }

    /// <exception cref="JsonException">The body is not a payment.</exception>
    public static Answer Read(string body) =>
        JsonSerializer.Deserialize<Answer>(body, JsonSerializerOptions.Web)
        ?? throw new JsonException("The body is null.");

    private static JsonObject Amount(double price) =>
        new() { ["value"] = price.ToString(CultureInfo.InvariantCulture), ["currency"] = Currency.Rubles };

    /// <summary>The members of a payment that the client reads; any of them may be missing.</summary>
    public sealed record Answer(string? Id, string? Status, Confirmation? Confirmation);

    /// <summary>Where the player goes to pay.</summary>
    public sealed record Confirmation([property: JsonPropertyName("confirmation_url")] string? Url);
}
