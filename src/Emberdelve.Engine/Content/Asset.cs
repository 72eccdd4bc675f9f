namespace Emberdelve.Engine.Content;

/// <summary>A read-only definition that is loaded from one file of the content folder.</summary>
/// <remarks>
/// An asset is shared by everyone who asks for it, so it never holds run-time state. In YAML its
/// public members are written in camel case, and a member that is itself an asset as its id.
/// </remarks>
[KeptBetweenRuns("Definitions are read-only once loaded, apart from what they cache of themselves.")]
public abstract class Asset
{
    /// <summary>The file's path within its type's folder, without the extension.</summary>
    public string Id { get; internal set; } = "";

    /// <summary>The file's path within the content folder, for messages.</summary>
    public string SourceFile { get; internal set; } = "";

    /// <summary>Finds the line of one of the file's values: from what was read while the file loads, and afterwards by reading it again.</summary>
    internal Func<object[], int?>? FindLine { get; set; }

    public override string ToString() => Id;

    /// <summary>Runs once the file is read: the place to derive values and to refuse bad ones.</summary>
    protected internal virtual void OnLoaded() { }

    /// <summary>Finds a value of the file by the field names, list indexes and dictionary keys that lead to it.</summary>
    /// <returns>The line that the value starts on; null when the file leaves the value out, or is not YAML.</returns>
    public int? LineOf(params object[] path) => FindLine?.Invoke(path);

    /// <summary>Words a problem of this file at the line of a value, as <see cref="LineOf"/> finds it.</summary>
    /// <param name="path">Leads to the value at fault; with none, or when the file leaves it out, the file alone is named.</param>
    public string Describe(string problem, params object[] path) =>
        ContentException.Describe(SourceFile, path.Length == 0 ? null : LineOf(path), problem);

    /// <summary>Refuses the file unless the condition holds.</summary>
    /// <param name="line">Where the fault is, as <see cref="LineOf"/> finds it; the file alone is named without one.</param>
    protected void Require(bool condition, string problem, int? line = null)
    {
        if (!condition)
            throw Error(problem, line);
    }

    protected ContentException Error(string problem, int? line = null) => new(SourceFile, line, problem);
}
