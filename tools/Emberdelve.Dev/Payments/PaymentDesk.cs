/*
 * Plays the payment service from memory: it creates and reports payments for the game and serves
 * the checkout page on which they are paid or cancelled. Answer routes each request under one
 * lock, and Choose goes through it as well, so the private methods can use the dictionary without
 * locking. A payment exists once Create has stored it, and is then found by its id.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberdelve.Dev.Payments;

/// <summary>The rules of the local payment service: the two calls that the game makes, and the pages that the player sees.</summary>
public sealed class PaymentDesk(string address, string shopId, string secretKey)
{
    private readonly string _authorization =
        "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes($"{shopId}:{secretKey}"));
    /// <summary>
    /// Keyed by the request's idempotence key, not by payment id, with the body kept to tell a
    /// repeat from a different request.
    /// </summary>
    private readonly Dictionary<string, (string Body, SandboxPayment Payment)> _byIdempotenceKey = [];
    private readonly Lock _lock = new();

    public ServerReply Answer(ServerRequest request)
    {
        lock (_lock)
        {
            // A path starts with a slash, so "/v3/payments/42" splits into "", "v3", "payments"
            // and "42". The arms are tried in order, which is why the credentials arm comes first:
            // the v3 arms below it are reached only with a matching header. An unknown route and
            // an unknown id both give null and end as the same 404.
            return (request.Method, request.Path.Split('/')) switch
                {
                    (_, ["", "v3", ..]) when request.Authorization != _authorization => ServerReply.Error(
                        401,
                        "invalid_credentials"
                    ),
                    ("POST", ["", "v3", "payments"]) => Create(request),
                    ("GET", ["", "v3", "payments", var id]) => Find(id)?.AsJson(),
                    ("GET", ["", "checkout", var id]) => Find(id)?.AsPage(),
                    ("POST", ["", "checkout", var id, ("pay" or "cancel") and var choice]) => Settle(
                        id,
                        choice == "pay"
                    ),
                    _ => null,
                } ?? ServerReply.Error(404, "not_found");
        }
    }

    /// <summary>Presses "pay" or "cancel" on a payment's page, as the player's browser would.</summary>
    public void Choose(Uri page, string choice) =>
        Answer(new ServerRequest("POST", $"{page.AbsolutePath}/{choice}", null, null, ""));

    private ServerReply Create(ServerRequest request)
    {
        if (string.IsNullOrEmpty(request.IdempotenceKey))
            return ServerReply.Error(400, "idempotence_key_missing");
        // A retry with the same key and body gets the earlier payment back instead of a second
        // one. Bodies are compared as text, so even a change in spacing counts as a different
        // request.
        if (_byIdempotenceKey.TryGetValue(request.IdempotenceKey, out var earlier))
            return earlier.Body == request.Body
                ? earlier.Payment.AsJson()
                : ServerReply.Error(400, "idempotence_key_reused");
        // A refused body is not stored, so its key can still be used for a corrected request.
        if (Read(request.Body) is not { } payment)
            return ServerReply.Error(400, "invalid_request");

        _byIdempotenceKey[request.IdempotenceKey] = (request.Body, payment);
        return payment.AsJson();
    }

    /// <summary>
    /// Returns null for anything that isn't a usable request. The amount must be a JSON string:
    /// "10.00" is accepted, while a bare 10 makes the cast throw InvalidOperationException, and
    /// malformed text throws JsonException. A missing description becomes an empty one.
    /// </summary>
    private SandboxPayment? Read(string body)
    {
        try
        {
            var json = JsonNode.Parse(body);
            return (string?)json?["amount"]?["value"] is { } amount
                ? new SandboxPayment(amount, (string?)json["description"] ?? "", $"{address}/checkout")
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private ServerReply? Settle(string id, bool paid)
    {
        var payment = Find(id);
        payment?.Settle(paid);
        return payment?.AsPage();
    }

    private SandboxPayment? Find(string id) =>
        _byIdempotenceKey.Values.Select(made => made.Payment).FirstOrDefault(payment => payment.Id == id);
}
