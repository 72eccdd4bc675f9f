using System.Text.Json.Nodes;
using Emberdelve.Harness;

namespace Emberdelve.Testing;

/// <summary>Reads back what a run has reported to analytics.</summary>
public static class AnalyticsEvents
{
    public static List<SentEvent> Events(this Simulation game) =>
        [
            .. File.ReadLines(game.DataFile("analytics.jsonl"))
                .Select(line => JsonNode.Parse(line)!)
                .Select(json => new SentEvent(
                    $"{json["provider"]}",
                    $"{json["event"]}",
                    json["parameters"]!.AsObject()
                )),
        ];

    public static List<SentEvent> Events(this Simulation game, string name) =>
        game.Events().FindAll(sent => sent.Name == name);
}

/// <summary>One line of the analytics journal.</summary>
public sealed record SentEvent(string Provider, string Name, JsonObject Parameters)
{
    /// <summary>A parameter as text; null when it was not sent.</summary>
    public string? this[string key] => Parameters[key]?.ToString();

    public override string ToString() => $"{Provider} {Name} {Parameters.ToJsonString()}";
}
