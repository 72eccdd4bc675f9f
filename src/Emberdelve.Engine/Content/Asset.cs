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

    public override string ToString() => Id;

    /// <summary>Runs once the file is read: the place to derive values and to refuse bad ones.</summary>
    protected internal virtual void OnLoaded() { }

    /// <summary>Refuses the file unless the condition holds.</summary>
    protected void Require(bool condition, string problem)
    {
        if (!condition)
            throw Error(problem);
    }

    protected ContentException Error(string problem, int line = 1) => new(SourceFile, line, problem);
}
