/*
 * Composes one notice text from two build outputs: the restore file gives the package cache, the
 * dependencies file gives the packages, and the nuspec in each package folder gives a name, an
 * owner and a licence. Compose leads: FindPackages returns folders, Describe turns each into a
 * Work, the Enclosed works join them, and ReadLicence and FindOwnNotices add the long texts. A
 * package that names no licence, or a licence with no embedded text, ends the whole composition
 * with a StepFailedException.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Emberdelve.Dev.Publishing;

/// <summary>Whose work a build holds, and on what terms. It is read from the packages, so none can be forgotten.</summary>
/// <param name="dependenciesFile">The build's <c>deps.json</c>, which names the packages.</param>
/// <param name="restoreFile">The build's <c>project.assets.json</c>, which says where they are kept.</param>
public sealed class ThirdPartyNotices(string dependenciesFile, string restoreFile)
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    /// <summary>Works that come inside a package which does not declare them.</summary>
    private static readonly Work[] Enclosed =
    [
        new("Inter", "Copyright (c) 2016 The Inter Project Authors", "OFL-1.1"),
        new("raylib", "Copyright (c) Ramon Santamaria", "Zlib"),
        new("GLFW", "Copyright (c) Marcus Geelnard and Camilla Löwy", "Zlib"),
    ];

    public string Compose()
    {
        var packages = FindPackages();
        Work[] works = [.. packages.Select(Describe).Concat(Enclosed).OrderBy(work => work.Name)];
        // Distinct compares whole strings, so a licence that ten works share is printed once, as
        // is a notice file that two packages carry word for word.
        string[] sections =
        [
            "Emberdelve includes these works. Their licences follow, and then their own notices.",
            string.Join("\n\n", works.Select(work => $"{work.Name} ({work.Licence})\n{work.Owner}")),
            .. works.Select(work => work.Licence).Distinct().Select(name => $"{name}\n\n{ReadLicence(name)}"),
            .. packages.SelectMany(FindOwnNotices).Select(File.ReadAllText).Distinct(),
        ];
        return string.Join($"\n\n{new string('=', 80)}\n\n", sections);
    }

    private string[] FindPackages()
    {
        using var restore = JsonDocument.Parse(File.ReadAllText(restoreFile));
        using var dependencies = JsonDocument.Parse(File.ReadAllText(dependenciesFile));
        // The path is the property's name, not its value. Only the first folder listed is used, so
        // the packages are expected there.
        var cache = restore.RootElement.GetProperty("packageFolders").EnumerateObject().First().Name;
        // A key such as "runtimepack.Foo/1.2.3" becomes "foo/1.2.3" under the cache, which keeps
        // its folders in lower case. Projects are left out because they have no folder there.
        return
        [
            .. dependencies
                .RootElement.GetProperty("libraries")
                .EnumerateObject()
                .Where(library => !library.Value.GetProperty("type").ValueEquals("project"))
                .Select(library => Path.Combine(cache, library.Name.Replace("runtimepack.", "").ToLowerInvariant())),
        ];
    }

    private static Work Describe(string package)
    {
        // Single throws unless the package folder holds exactly one nuspec.
        var fields = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Descendants().ToList();
        return new Work(
            $"{Field("id")} {Field("version")}",
            Field("copyright") ?? $"Copyright (c) {Field("authors")}",
            Field("license") ?? throw new StepFailedException($"{package} names no licence.")
        );

        // Compares local names because the XML namespace differs between nuspec files. The first
        // match in document order wins, and a missing element gives null, which sets off the
        // fallbacks above.
        string? Field(string name) => fields.Find(field => field.Name.LocalName == name)?.Value;
    }

    private static string ReadLicence(string name)
    {
        using var text =
            typeof(ThirdPartyNotices).Assembly.GetManifestResourceStream($"{name}.txt")
            ?? throw new StepFailedException($"Publishing/Licences lacks the text of the licence {name}.");
        return new StreamReader(text).ReadToEnd();
    }

    private static string[] FindOwnNotices(string package) =>
        Directory.GetFiles(package, FileName, new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive });

    private sealed record Work(string Name, string Owner, string Licence);
}
