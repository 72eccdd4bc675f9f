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
        Read(json, out var leftOut) is { } values && leftOut == 0 ? values : null;

    /// <summary>Reads the members of an object that are strings or numbers, and leaves out the rest.</summary>
    /// <param name="leftOut">How many members were left out.</param>
    /// <returns>Null when the text is not a JSON object.</returns>
    public static OrderedDictionary<string, object>? Read(string json, out int leftOut)
    {
        leftOut = 0;
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new OrderedDictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is { } value)
                    values[member.Name] = value;
                else
                    leftOut++;
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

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
