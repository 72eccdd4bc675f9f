using System.Collections;
using System.Text.Json;
using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Storage;

/// <summary>
/// Reads a saved text member by member. What does not read keeps its default; an entry of a list or a dictionary keeps
/// what of it reads, and is dropped only when it cannot stand: it is no record, or its key does not read. Each is
/// reported, never thrown. Every record's own check runs once it is read.
/// </summary>
internal sealed class CheckedReader(RecordCheck check)
{
    private const int ShownLength = 40;

    /// <summary>Whether the key of the entry being read, or of a record within it, did not read.</summary>
    private bool _keyLost;

    /// <param name="earlier">The same record from an earlier snapshot: a member that it holds and the text lacks is reported.</param>
    /// <returns>Null when the text is not a record at all.</returns>
    public object? Read(string name, string json, Type type, string? earlier)
    {
        using var document = Parse(json);
        using var reference = earlier is null ? null : Parse(earlier);
        if (document?.RootElement is not { ValueKind: JsonValueKind.Object } root)
        {
            check.Add(name, [name], document is null ? "is not JSON" : "is not a record", "it starts anew");
            return null;
        }

        var record = RecordJson.Create(type);
        Record(root, reference?.RootElement, record, name, [name]);
        return record;
    }

    /// <param name="saved">Where the record is in the saved text, as <see cref="RecordProblem.Member"/> names it.</param>
    /// <returns>Whether every member read; one that did not keeps the value it had.</returns>
    private bool Record(
        JsonElement element,
        JsonElement? earlier,
        object record,
        string path,
        IReadOnlyList<string> saved
    )
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            _keyLost |= HasKey(record.GetType());
            return Refuse(path, saved, element, "a record", "its members take their defaults");
        }

        var sound = true;
        var twice = NamedTwice(element);
        foreach (var field in RecordField.Of(record.GetType()))
        {
            // A dictionary's list of pairs is the dictionary itself to whoever reads the problem.
            var member = record is PairList ? path : RecordCheck.Join(path, field.ReadableName);
            IReadOnlyList<string> savedMember = saved.Count == 0 ? [] : [.. saved, field.Name];
            var isKey = IsKey(field);
            var expected = earlier is { ValueKind: JsonValueKind.Object } reference ? Member(reference, field) : null;
            if (Member(element, field) is not { } value)
            {
                if (expected is null && !isKey)
                    continue;
                check.Add(member, savedMember, "is missing", "it takes its default");
                _keyLost |= isKey;
                sound = false;
                continue;
            }

            // The writer never names a member twice, and which of the two is the player's cannot be told.
            if (twice.Contains(field.Name) || (field.FormerName is { } former && twice.Contains(former)))
            {
                check.Add(member, savedMember, "is named more than once", "the last one is read");
                sound = false;
            }

            var retired = field.Info.IsDefined(typeof(KeepsRetiredValuesAttribute), inherit: false);
            var (read, readWhole) = Value(
                value,
                expected,
                field.Info.FieldType,
                field.Info.GetValue(record),
                member,
                savedMember,
                retired,
                keyed: record is PairList
            );
            field.Info.SetValue(record, read);
            _keyLost |= isKey && !readWhole;
            sound &= readWhole;
        }

        if (record is ICheckedRecord checkedRecord)
        {
            (check.Path, check.Record) = (path, (saved, RecordField.Of(record.GetType())));
            checkedRecord.Check(check);
            (check.Path, check.Record) = ("", null);
        }
        return sound;
    }

    private (object Value, bool Sound) Value(
        JsonElement element,
        JsonElement? earlier,
        Type type,
        object? existing,
        string path,
        IReadOnlyList<string> saved,
        bool keepsRetired = false,
        bool keyed = false
    )
    {
        var fallback = existing ?? RecordJson.Create(type);
        if (element.ValueKind == JsonValueKind.Null)
        {
            check.Add(path, saved, "is null", "it takes its default");
            _keyLost |= !RecordJson.IsValue(type) && HasKey(type);
            return (fallback, false);
        }

        if (RecordJson.IsValue(type))
            return Simple(element, type, fallback, path, saved, keepsRetired);
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var pairs = PairList.For(type);
            var sound = Record(element, earlier, pairs, path, saved);
            return (pairs.Fill((IDictionary)RecordJson.Create(type)), sound);
        }
        if (type.IsAssignableTo(typeof(IList)))
            return List(element, earlier, type, fallback, path, saved, keepsRetired, keyed);

        return (fallback, Record(element, earlier, fallback, path, saved));
    }

    private (object Value, bool Sound) List(
        JsonElement element,
        JsonElement? earlier,
        Type type,
        object fallback,
        string path,
        IReadOnlyList<string> saved,
        bool keepsRetired,
        bool keyed
    )
    {
        if (element.ValueKind != JsonValueKind.Array)
            return (fallback, Refuse(path, saved, element, "a list", "it takes its default"));

        // Every entry has the shape of the earlier snapshot's first one.
        var shape = earlier is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() > 0 ? list[0] : default;
        var itemType = RecordJson.ElementType(type);
        var items = new List<object>();
        var keys = new HashSet<string>();
        foreach (var (index, item) in element.EnumerateArray().Index())
        {
            var start = check.Problems.Count;
            var itemPath = $"{path}[{index}]";
            var itemShape = shape.ValueKind == JsonValueKind.Undefined ? (JsonElement?)null : shape;

            // A dictionary's entry is found in the backup by its key; nothing finds an entry of a list there.
            var key =
                keyed && item.ValueKind == JsonValueKind.Object && item.TryGetProperty("Key", out var named)
                    ? named.GetRawText()
                    : null;
            var itemSaved = key is not null && saved.Count > 0 ? (IReadOnlyList<string>)[.. saved, $"[{key}]"] : [];
            var outerKeyLost = _keyLost;
            _keyLost = false;
            var (value, sound) = Value(item, itemShape, itemType, null, itemPath, itemSaved, keepsRetired);
            var stands =
                sound || (item.ValueKind == JsonValueKind.Object && !_keyLost && !RecordJson.IsValue(itemType));
            if (stands)
                items.Add(value);
            else
                check.Drop(start, itemPath, _keyLost ? [] : itemSaved);

            // Of a key given twice, the dictionary keeps the last entry; the writer never gives one twice, and which of
            // the two is the player's cannot be told.
            if (stands && key is not null && !keys.Add(key))
                check.Add(itemPath, itemSaved, "gives the key of an entry before it", "the last one is kept");
            _keyLost = outerKeyLost;
        }

        var array = Array.CreateInstance(itemType, items.Count);
        foreach (var (index, item) in items.Index())
            array.SetValue(item, index);
        return (type.IsArray ? array : Activator.CreateInstance(type, [array]) ?? array, true);
    }

    private (object Value, bool Sound) Simple(
        JsonElement element,
        Type type,
        object fallback,
        string path,
        IReadOnlyList<string> saved,
        bool keepsRetired
    )
    {
        try
        {
            var value = element.Deserialize(type, RecordJson.Values);
            if (value is not null && (!type.IsEnum || keepsRetired || Enum.IsDefined(type, value)))
                return (value, true);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException) { }

        return (fallback, Refuse(path, saved, element, NameOf(type), "it takes its default"));
    }

    private bool Refuse(string path, IReadOnlyList<string> saved, JsonElement element, string expected, string repair)
    {
        var text = element.GetRawText();
        var shown = text.Length > ShownLength ? text[..ShownLength] + "…" : text;
        check.Add(path, saved, $"is {shown}, not {expected}", repair);
        return false;
    }

    private static HashSet<string> NamedTwice(JsonElement record)
    {
        var (named, twice) = (new HashSet<string>(), new HashSet<string>());
        foreach (var member in record.EnumerateObject())
            if (!named.Add(member.Name))
                twice.Add(member.Name);
        return twice;
    }

    private static bool IsKey(RecordField field) => field.Info.IsDefined(typeof(EntryKeyAttribute), inherit: false);

    private static bool HasKey(Type record) => Array.Exists(RecordField.Of(record), IsKey);

    private static JsonElement? Member(JsonElement record, RecordField field) =>
        record.TryGetProperty(field.Name, out var member)
        || (field.FormerName is { } former && record.TryGetProperty(former, out member))
            ? member
            : null;

    private static string NameOf(Type type) =>
        type == typeof(string) ? "a text"
        : type == typeof(bool) ? "true or false"
        : type.IsEnum ? Words.A(type.Name)
        : "a number of its kind";

    private static JsonDocument? Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
