using System.Text.Json.Nodes;

namespace Emberdelve.Dev.Payments;

/// <summary>What the payment server answers with.</summary>
public sealed record ServerReply(int Status, string Body, string ContentType = "application/json")
{
    public static ServerReply Error(int status, string code) =>
        new(status, new JsonObject { ["type"] = "error", ["code"] = code }.ToJsonString());
}
