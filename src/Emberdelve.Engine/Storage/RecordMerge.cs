using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberdelve.Engine.Storage;

/// <summary>
/// Mends saved records from an earlier snapshot, such as the backup, when both fail their check: each member that fails
/// in the save takes the earlier snapshot's value where that one passes. What fails in both stays, for the check to put
/// right when the merged records are read again.
/// </summary>
public static class RecordMerge
{
    /// <param name="values">The save's preferences.</param>
    /// <param name="problems">What the save's check found.</param>
    /// <param name="earlier">The earlier snapshot's preferences.</param>
    /// <param name="earlierProblems">What the earlier snapshot's check found.</param>
    /// <returns>The save's preferences with the members taken, and the problems of the members that were taken.</returns>
    public static (IReadOnlyDictionary<string, object> Values, IReadOnlyList<RecordProblem> Taken) Merge(
        IReadOnlyDictionary<string, object> values,
        IReadOnlyList<RecordProblem> problems,
        IReadOnlyDictionary<string, object> earlier,
        IReadOnlyList<RecordProblem> earlierProblems
    )
    {
        var records = new Dictionary<string, JsonNode?>();
        var earlierRecords = new Dictionary<string, JsonNode?>();
        var taken = new List<RecordProblem>();
        foreach (var problem in problems.Where(problem => problem.Member.Count > 0).OrderBy(p => p.Member.Count))
        {
            var (key, member) = (problem.Member[0], problem.Member.Skip(1).ToArray());
            if (!earlierRecords.TryGetValue(key, out var earlierRecord))
                earlierRecords[key] = earlierRecord = Parse(earlier.GetValueOrDefault(key));
            if (
                taken.Exists(done => Within(problem.Member, done.Member))
                || earlierProblems.Any(other => Within(problem.Member, other.Member))
                || Find(earlierRecord, member) is not { } value
            )
                continue;

            var record = records.TryGetValue(key, out var read) ? read : Parse(values.GetValueOrDefault(key));
            if (Put(record, member, value.DeepClone()) is not { } merged)
                continue;

            records[key] = merged;
            taken.Add(problem);
        }

        var result = new OrderedDictionary<string, object>(values);
        foreach (var (key, record) in records)
            result[key] = record!.ToJsonString();
        return (result, taken);
    }

    /// <summary>Whether a member is the other or lies within it.</summary>
    private static bool Within(IReadOnlyList<string> member, IReadOnlyList<string> other) =>
        other.Count > 0 && other.Count <= member.Count && other.SequenceEqual(member.Take(other.Count));

    /// <returns>The record with the value put at the member; null when the record has no place for it.</returns>
    private static JsonNode? Put(JsonNode? record, string[] member, JsonNode value)
    {
        if (member.Length == 0)
            return value;

        switch (Find(record, member[..^1]))
        {
            case JsonObject parent:
                parent[member[^1]] = value;
                return record;
            case JsonArray entries when IndexesOf(entries, member[^1]) is [.. var others, var read]:
                // The one put stands alone, so that it is the one read.
                entries[read] = value;
                for (var other = others.Length - 1; other >= 0; other--)
                    entries.RemoveAt(others[other]);
                return record;
            default:
                return null;
        }
    }

    private static JsonNode? Find(JsonNode? node, IEnumerable<string> member) =>
        member.Aggregate(
            node,
            (at, name) =>
                at switch
                {
                    JsonObject fields => fields[name],
                    JsonArray entries when IndexesOf(entries, name) is [.., var read] => entries[read],
                    _ => null,
                }
        );

    /// <summary>
    /// The entries of a dictionary's saved pairs whose key is the one named, as "[key]": more than one only where a
    /// hand gave the key twice, and then the last is the one that a read keeps.
    /// </summary>
    private static int[] IndexesOf(JsonArray entries, string name)
    {
        if (!name.StartsWith('['))
            return [];

        var key = Parse(name[1..^1]);
        return
        [
            .. entries
                .Index()
                .Where(entry => entry.Item is JsonObject pair && JsonNode.DeepEquals(pair["Key"], key))
                .Select(entry => entry.Index),
        ];
    }

    /// <returns>Null when the text is no JSON. Of a member named twice, the last is kept, as the check read it.</returns>
    private static JsonNode? Parse(object? text)
    {
        try
        {
            if (text is not string json)
                return null;

            using var document = JsonDocument.Parse(json);
            return Node(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A node of its own, since a node parsed from a text that names a member twice cannot be changed.</summary>
    private static JsonNode? Node(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => new JsonObject(
                element
                    .EnumerateObject()
                    .GroupBy(member => member.Name)
                    .Select(named => KeyValuePair.Create(named.Key, Node(named.Last().Value)))
            ),
            JsonValueKind.Array => new JsonArray([.. element.EnumerateArray().Select(Node)]),
            _ => JsonValue.Create(element.Clone()),
        };
}
