using System.Buffers;
using System.Text;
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

    /// <summary>
    /// Reads the members of an object that are strings or numbers, and leaves out the rest. A name given twice is
    /// damage, since the writer never gives one twice; so is a member that is not UTF-8 text, such as one with a byte
    /// that begins no character, since the writer writes nothing else, and no character that stood in for it would be
    /// the one that was written.
    /// </summary>
    /// <param name="damage">What of the file the writer never writes, such as "Installed is true".</param>
    /// <returns>Null when the file is not a JSON object.</returns>
    public static OrderedDictionary<string, object>? Read(ReadOnlyMemory<byte> file, out List<RecordProblem> damage)
    {
        damage = [];
        try
        {
            using var document = JsonDocument.Parse(WithoutByteOrderMark(file));
            var values = new OrderedDictionary<string, object>();
            var named = new HashSet<string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (NameOf(member) is not { } name)
                {
                    damage.Add(new RecordProblem("A name is not UTF-8 text", "its member is left out"));
                    continue;
                }

                // Which of the two is the player's cannot be told; the game always went on with the last that reads.
                if (!named.Add(name))
                    damage.Add(new RecordProblem($"{name} is named more than once", "the last that reads is kept"));
                try
                {
                    if (ValueOf(member.Value) is { } value)
                        values[name] = value;
                    else
                        damage.Add(new RecordProblem($"{name} is {Describe(member.Value)}", "it is left out"));
                }
                catch (InvalidOperationException)
                {
                    damage.Add(new RecordProblem($"{name} is not UTF-8 text", "it is left out"));
                }
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(ReadOnlyMemory<byte> file) =>
        file.Span.StartsWith(Encoding.UTF8.Preamble) ? file[Encoding.UTF8.Preamble.Length..] : file;

    /// <returns>Null when the name is not UTF-8.</returns>
    private static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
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
    /// <exception cref="InvalidOperationException">A string is not UTF-8.</exception>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.ToString(),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
            _ => null,
        };
}
