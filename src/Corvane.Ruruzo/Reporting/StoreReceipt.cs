using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Ruruzo;

/// <summary>A store's receipt: a JSON object whose "Payload" is itself the text of a JSON object.</summary>
internal sealed record StoreReceipt(string? Store, JsonObject? Payload)
{
    public string? OrderId => Payload?["orderId"]?.ToString();
    public string? Data => Payload?["json"]?.ToString();
    public string? Signature => Payload?["signature"]?.ToString();
    public int? Quantity => int.TryParse(Payload?["quantity"]?.ToString(), out var quantity) ? quantity : null;

    /// <returns>Null when the text is not a JSON object.</returns>
    public static StoreReceipt? Parse(string? text) =>
        ParseObject(text) is { } receipt
            ? new StoreReceipt(receipt["Store"]?.ToString(), ParseObject(receipt["Payload"]?.ToString()))
            : null;

    private static JsonObject? ParseObject(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "") as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
