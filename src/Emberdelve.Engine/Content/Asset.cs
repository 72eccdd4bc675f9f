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

    /// <summary>While the file is being loaded, finds the line of one of its values.</summary>
    internal Func<object[], int?>? FindLine { get; set; }

    public override string ToString() => Id;

    /// <summary>Runs once the file is read: the place to derive values and to refuse bad ones.</summary>
    protected internal virtual void OnLoaded() { }

    /// <summary>Refuses the file unless the condition holds.</summary>
    /// <param name="line">Where the fault is, as <see cref="LineOf"/> finds it; the first line when omitted.</param>
    protected void Require(bool condition, string problem, int line = 1)
    {
        if (!condition)
            throw Error(problem, line);
    }

    /// <summary>Finds a value of the file by the field names, list indexes and dictionary keys that lead to it.</summary>
    /// <returns>
    /// The line that the value starts on; the first line once the file is loaded, or when the file leaves the value out.
    /// </returns>
    protected int LineOf(params object[] path) => FindLine?.Invoke(path) ?? 1;

    protected ContentException Error(string problem, int line = 1) => new(SourceFile, line, problem);
}
