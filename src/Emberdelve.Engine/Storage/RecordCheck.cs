using System.Collections;

namespace Emberdelve.Engine.Storage;

/// <summary>What a saved text holds that the game never writes, each with what took its place.</summary>
public sealed class RecordCheck
{
    private readonly List<RecordProblem> _problems = [];

    public IReadOnlyList<RecordProblem> Problems => _problems;

    public bool Passed => _problems.Count == 0;

    /// <summary>The values saved beside the records, such as what they say of the content that they were written with.</summary>
    public IReadOnlyDictionary<string, object> Beside { get; init; } = new Dictionary<string, object>();

    /// <summary>The path of the record whose check runs now, which starts the name of each member it reports.</summary>
    internal string Path { get; set; } = "";

    /// <summary>Where the record whose check runs now is in the saved text, and its saved fields.</summary>
    internal (IReadOnlyList<string> Member, RecordField[] Fields)? Record { get; set; }

    /// <param name="member">The member's name within the record being checked.</param>
    /// <param name="problem">What is wrong, such as "is -1".</param>
    /// <param name="repair">What the game goes on with instead, such as "it is 0".</param>
    /// <param name="warning">The line that the game has always warned of this repair with, where it has one.</param>
    public void Report(string member, string problem, string repair, string? warning = null) =>
        _problems.Add(
            new RecordProblem($"{Join(Path, member)} {problem}", repair, warning) { Member = SavedMember(member) }
        );

    /// <summary>
    /// Reports a value that only the content in force lacks, such as an id that it does not name or a level beyond its
    /// table: the content that the save was written with may have had it. Takes the same arguments as <see cref="Report"/>.
    /// </summary>
    public void ReportByContent(string member, string problem, string repair, string? warning = null) =>
        _problems.Add(
            new RecordProblem($"{Join(Path, member)} {problem}", repair, warning)
            {
                Member = SavedMember(member),
                ByContent = true,
            }
        );

    public int Within(string member, int value, int min, int max)
    {
        if (value >= min && value <= max)
            return value;

        var nearest = Math.Clamp(value, min, max);
        Report(member, $"is {value}, outside {min} to {max}", $"it is {nearest}");
        return nearest;
    }

    /// <summary>
    /// As <see cref="Within(string, int, int, int)"/>, for a table of the content that sets the highest value: a value
    /// above it is judged by <see cref="ReportPastTable"/>.
    /// </summary>
    /// <param name="length">How many entries the table has.</param>
    public int WithinTable(string member, int value, int min, int max, int length)
    {
        if (value <= max)
            return Within(member, value, min, max);

        ReportPastTable(member, value, max, length, $"is {value}, outside {min} to {max}", $"it is {max}");
        return max;
    }

    /// <summary>
    /// Reports a value past the last entry of a table of the content. Past it by no more than the table's own length,
    /// it is one that other content, with a table up to twice as long, may have had: it reports as
    /// <see cref="ReportByContent"/>. Any further, no update of the content explains it, and it reports as
    /// <see cref="Report"/>.
    /// </summary>
    /// <param name="last">The value of the table's last entry.</param>
    /// <param name="length">How many entries the table has.</param>
    public void ReportPastTable(
        string member,
        int value,
        int last,
        int length,
        string problem,
        string repair,
        string? warning = null
    )
    {
        if ((long)value - last <= length)
            ReportByContent(member, problem, repair, warning);
        else
            Report(member, problem, repair, warning);
    }

    public long Within(string member, long value, long min, long max)
    {
        if (value >= min && value <= max)
            return value;

        var nearest = Math.Clamp(value, min, max);
        Report(member, $"is {value}, outside {min} to {max}", $"it is {nearest}");
        return nearest;
    }

    /// <summary>Not a number counts as below the range.</summary>
    public float Within(string member, float value, float min, float max)
    {
        if (value >= min && value <= max)
            return value;

        var nearest = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        Report(member, $"is {value}, outside {min} to {max}", $"it is {nearest}");
        return nearest;
    }

    internal void Add(string path, IReadOnlyList<string> member, string problem, string repair) =>
        _problems.Add(new RecordProblem($"{path} {problem}", repair) { Member = member });

    /// <summary>Replaces the problems found since <paramref name="start"/> by one about the entry that held them.</summary>
    internal void Drop(int start, string path, IReadOnlyList<string> member)
    {
        var first = _problems[start].Problem;
        _problems.RemoveRange(start, _problems.Count - start);
        Add(path, member, $"cannot be read ({first})", "the entry is dropped");
    }

    /// <summary>
    /// A member that a record's check names, as the field of that record that holds it; outside a record's check, the
    /// member is a record of its own. A name that is no field is the record's as a whole.
    /// </summary>
    private IReadOnlyList<string> SavedMember(string member)
    {
        if (Record is not { } checking)
            return [member];

        var (record, fields) = checking;
        var name = member.Split('.', '[')[0];
        if (record.Count == 0)
            return [];
        if (Array.Find(fields, field => field.ReadableName == name) is not { } found)
            return record;
        if (!member.AsSpan(name.Length).StartsWith("["))
            return [.. record, found.Name];

        // An entry: a dictionary's is found by its key, and a list's is put right where it is.
        var key = member[(name.Length + 1)..member.IndexOf(']', name.Length)];
        var type = found.Info.FieldType;
        return type.IsAssignableTo(typeof(IDictionary)) && PairList.EntryOf(type, key) is { } entry
            ? [.. record, found.Name, .. entry]
            : [];
    }

    internal static string Join(string path, string member) =>
        path.Length == 0 ? member
        : member.StartsWith('[') ? path + member
        : $"{path}.{member}";
}

/// <summary>One value that the game never writes: where it is and what it is, and what the game goes on with.</summary>
public sealed record RecordProblem(string Problem, string Repair, string? Warning = null)
{
    /// <summary>
    /// Where the value is in the saved text: the record's name, then the saved names of the fields down to it, an entry
    /// of a dictionary named by its key as saved, in brackets. Empty within an entry of a list, which nothing finds in
    /// another snapshot: such a value is put right where it is.
    /// </summary>
    public IReadOnlyList<string> Member { get; init; } = [];

    /// <summary>Whether the value is one that other content may have, and only the content in force lacks.</summary>
    public bool ByContent { get; init; }

    public override string ToString() => $"{Problem}; {Repair}";
}
