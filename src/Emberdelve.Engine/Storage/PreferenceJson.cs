using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Emberdelve.Engine.Storage;

/// <summary>The stored form of the preferences: one flat JSON object of strings and numbers.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(OrderedDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
            JsonSerializer.Serialize(writer, values);
        return buffer.WrittenSpan.ToArray();
    }

    /// <returns>Null when the text is anything but such an object.</returns>
    public static OrderedDictionary<string, object>? Read(string json) =>
        Read(json, out var leftOut) is { } values && leftOut.Count == 0 ? values : null;

    /// <summary>Reads the members of an object that are strings or numbers, and leaves out the rest.</summary>
    /// <param name="leftOut">What each member that was left out is, such as "Installed is true".</param>
    /// <returns>Null when the text is not a JSON object.</returns>
    public static OrderedDictionary<string, object>? Read(string json, out List<string> leftOut)
    {
        leftOut = [];
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new OrderedDictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is { } value)
                    values[member.Name] = value;
                else
                    leftOut.Add($"{member.Name} is {Describe(member.Value)}");
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Describe(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => "an object, not a text or a number",
            JsonValueKind.Array => "a list, not a text or a number",
            JsonValueKind.Number => $"{element.GetRawText()}, beyond what a number holds",
            _ => $"{element.GetRawText()}, not a text or a number",
        };

    /// <returns>Null for anything but a string or a number.</returns>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.ToString(),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
            _ => null,
        };
}
