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
    public static OrderedDictionary<string, object>? Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new OrderedDictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.ToString(),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
            _ => throw new JsonException("A preference is a string or a number."),
        };
}
