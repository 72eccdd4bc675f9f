using System.Text.Json.Nodes;

namespace Emberdelve.Dev.Payments;

/// <summary>What the payment server answers with.</summary>
/// <param name="Location">Sent as the header of that name, for a test that sends the client elsewhere.</param>
public sealed record ServerReply(
    int Status,
    string Body,
    string ContentType = "application/json",
    string? Location = null
)
{
    public static ServerReply Error(int status, string code) =>
        new(status, new JsonObject { ["type"] = "error", ["code"] = code }.ToJsonString());
}
