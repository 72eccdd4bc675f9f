using System.Collections;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberdelve.Engine.Storage;

/// <summary>Writes and reads plain records as JSON: their public and <see cref="StoredAttribute"/> fields.</summary>
/// <remarks>
/// Nothing is ever null: a missing text, list or nested record is written, and read, as an empty or
/// new one. Members that a text lacks keep what the field initialisers gave them. A dictionary is
/// stored as a list of its pairs.
/// </remarks>
public static class RecordJson
{
    private static readonly JsonWriterOptions Layout = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    internal static readonly JsonSerializerOptions Values = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object record)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Layout))
            Write(writer, record);

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <exception cref="JsonException">The text is not JSON, or not in the record's shape.</exception>
    public static T Read<T>(string json)
        where T : notnull => (T)Read(json, typeof(T), existing: null);

    /// <summary>Reads what of a saved text can be read, and has its records check their values.</summary>
    /// <param name="name">The name of the record, which starts the name of each problem.</param>
    /// <param name="earlier">The same record from an earlier snapshot: a member that it holds and the text lacks is a problem.</param>
    /// <returns>
    /// The record, in which what does not read keeps its default; null when the text is not a record at all. Each
    /// problem goes to <paramref name="check"/>.
    /// </returns>
    public static T? Read<T>(string json, RecordCheck check, string name, string? earlier = null)
        where T : class => (T?)new CheckedReader(check).Read(name, json, typeof(T), earlier);

    /// <summary>Reads into an existing record, leaving the members that the text lacks as they are.</summary>
    public static void Overwrite(string json, object record) => Read(json, record.GetType(), record);

    /// <summary>A deep copy of the saved fields alone: no listeners, nothing shared.</summary>
    public static T Copy<T>(T record)
        where T : notnull => Read<T>(Write(record));

    private static void Write(Utf8JsonWriter writer, object value)
    {
        if (IsValue(value.GetType()))
            JsonSerializer.Serialize(writer, value, Values);
        else if (value is IDictionary entries)
            WriteRecord(writer, PairList.From(entries));
        else if (value is IList items)
            WriteList(writer, items);
        else
            WriteRecord(writer, value);
    }

    private static void WriteList(Utf8JsonWriter writer, IList items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item ?? Create(ElementType(items.GetType())));
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var field in RecordField.Of(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.Info.GetValue(record) ?? Create(field.Info.FieldType));
        }
        writer.WriteEndObject();
    }

    private static object Read(string json, Type type, object? existing)
    {
        using var document = JsonDocument.Parse(json);
        return ReadRecord(document.RootElement, existing ?? Create(type));
    }

    private static object Read(JsonElement element, Type type, object? existing)
    {
        if (element.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined)
            return existing ?? Create(type);
        if (IsValue(type))
            return element.Deserialize(type, Values) ?? Create(type);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ((PairList)ReadRecord(element, PairList.For(type))).Fill((IDictionary)Create(type));

        return type.IsAssignableTo(typeof(IList))
            ? ReadList(element, type)
            : ReadRecord(element, existing ?? Create(type));
    }

    private static object ReadList(JsonElement element, Type type)
    {
        Expect(JsonValueKind.Array, element, type);
        var items = Array.CreateInstance(ElementType(type), element.GetArrayLength());
        foreach (var (index, item) in element.EnumerateArray().Index())
            items.SetValue(Read(item, ElementType(type), existing: null), index);

        return type.IsArray ? items : Activator.CreateInstance(type, [items]) ?? items;
    }

    private static object ReadRecord(JsonElement element, object record)
    {
        Expect(JsonValueKind.Object, element, record.GetType());
        foreach (var field in RecordField.Of(record.GetType()))
        {
            if (!element.TryGetProperty(field.Name, out var member) && field.FormerName is { } formerName)
                element.TryGetProperty(formerName, out member);

            field.Info.SetValue(record, Read(member, field.Info.FieldType, field.Info.GetValue(record)));
        }

        (record as IRecordHooks)?.OnAfterRead();
        return record;
    }

    private static void Expect(JsonValueKind kind, JsonElement element, Type type)
    {
        if (element.ValueKind != kind)
            throw new JsonException($"{type.Name} is stored as {element.ValueKind}, not as {kind}.");
    }

    internal static object Create(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstance(ElementType(type), 0);

        return type.GetConstructor([])?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    internal static bool IsValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    internal static Type ElementType(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];
}
