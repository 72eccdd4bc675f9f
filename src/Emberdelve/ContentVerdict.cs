using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Emberdelve.Engine.Content;

namespace Emberdelve;

/// <summary>
/// What a whole check that found the content sound leaves behind, so that later starts need only read the files. It
/// holds a key of everything that the check judged: the content's mark, and the build of every assembly that the
/// program runs, since the checks and the names that the code spells out are code. Content or a program that differs
/// in any file makes another key, and the check runs whole again.
/// </summary>
/// <param name="programFolder">Where a published game brings the verdict of its publish.</param>
/// <param name="dataFolder">
/// Where a start keeps its own: not beside the program, whose folder may be read-only, or the build's output that a
/// changed file sends to be built again.
/// </param>
public sealed class ContentVerdict(ContentLibrary content, string programFolder, string dataFolder)
{
    public const string FileName = "content.verdict";

    private readonly Lazy<string> _key = new(() => KeyOf(content.Mark, typeof(ContentVerdict).Assembly));

    /// <exception cref="IOException">A file of the content cannot be read.</exception>
    public string Key => _key.Value;

    public string File => Path.Combine(dataFolder, FileName);

    /// <summary>
    /// Makes the key of the content as it is before the check, and says whether either folder holds it. False where
    /// neither holds a verdict of this content and this build, and for content that cannot be read whole.
    /// </summary>
    public bool IsKept() =>
        MakeKey() is { } key && (Holds(Path.Combine(programFolder, FileName), key) || Holds(File, key));

    /// <returns>Null for content that cannot be read whole.</returns>
    private string? MakeKey()
    {
        try
        {
            return Key;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Holds(string file, string key)
    {
        try
        {
            return System.IO.File.Exists(file) && System.IO.File.ReadAllText(file) == key;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes the verdict of a sound check that ran after <see cref="IsKept"/>, where the data folder allows it. Where
    /// not, or where a file of the content has changed since the key was made, the next start checks again.
    /// </summary>
    public void Keep()
    {
        var written = $"{File}.{Environment.ProcessId}.tmp";
        try
        {
            // The check read the files between the two marks: only content that is the same in both is what it judged.
            if (new ContentLibrary(content.Root).Mark != content.Mark)
                return;

            Directory.CreateDirectory(dataFolder);
            System.IO.File.WriteAllText(written, Key);
            System.IO.File.Move(written, File, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            System.IO.File.Delete(written);
        }
    }

    /// <summary>
    /// The mark, and the build id of the program and of everything that it refers to, the runtime's libraries too. A
    /// build of the same sources gives the same ids, and any change to one of them another.
    /// </summary>
    public static string KeyOf(string mark, Assembly program)
    {
        var text = new StringBuilder(mark).Append('\n');
        foreach (var (name, build) in BuildsOf(program).OrderBy(pair => pair.Key, StringComparer.Ordinal))
            text.Append(name).Append(' ').Append(build).Append('\n');

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    private static Dictionary<string, string> BuildsOf(Assembly program)
    {
        var builds = new Dictionary<string, string>();
        var waiting = new Queue<AssemblyName>([program.GetName()]);
        while (waiting.TryDequeue(out var name))
        {
            if (name.Name is not { } shortName || builds.ContainsKey(shortName))
                continue;

            var assembly = Load(name);
            builds[shortName] = assembly?.ManifestModule.ModuleVersionId.ToString() ?? "missing";
            foreach (var reference in assembly?.GetReferencedAssemblies() ?? [])
                waiting.Enqueue(reference);
        }

        return builds;
    }

    /// <returns>Null for a library that this platform lacks, which is then never run either.</returns>
    private static Assembly? Load(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception error) when (error is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
