using System.Text.RegularExpressions;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Dev;

/// <summary>
/// Finds the terms, icons and sounds that the game's code spells out and the content lacks. No file refers to them,
/// so they would be missed only when their screen opens.
/// </summary>
public sealed partial class NamesInCodeCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var source = Path.GetFullPath("../src/Emberdelve.Game", Assets.Library.Root);
        return from file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            from problem in FindProblems(File.ReadAllText(file))
            select $"{Path.GetRelativePath(source, file)}: {problem}.";
    }

    public static IEnumerable<string> FindProblems(string code)
    {
        var terms = Missing(Term(), code, Translations.Languages[0].Terms, groupEnd: '.');
        var icons = Missing(Icon(), code, Assets.Ids<Sprite>(), groupEnd: '/');
        var sounds = Names(Sound(), code).Except(Assets.Ids<SoundClip>());
        return
        [
            .. terms.Select(term => $"there is no term '{term}'"),
            .. icons.Select(icon => $"there is no icon '{icon}'"),
            .. sounds.Select(sound => $"there is no sound '{sound}'"),
        ];
    }

    /// <summary>Other strings have dots and slashes too, so only those count that begin like a known name.</summary>
    private static IEnumerable<string> Missing(Regex pattern, string code, IEnumerable<string> known, char groupEnd)
    {
        var groups = known.Select(GroupOf).ToHashSet();
        return Names(pattern, code).Where(name => groups.Contains(GroupOf(name))).Except(known);

        string GroupOf(string name) => name.Split(groupEnd)[0];
    }

    private static IEnumerable<string> Names(Regex pattern, string code) =>
        pattern.Matches(code).Select(match => match.Groups[1].Value);

    /// <summary>The keys of preferences are spelt like terms.</summary>
    [GeneratedRegex(
        """
            (?<!Key = )"([a-z-]+(?:\.[a-z0-9-]+)+)"
            """
    )]
    private static partial Regex Term();

    [GeneratedRegex(
        """
            "([a-z-]+(?:/[a-z0-9-]+)+)"
            """
    )]
    private static partial Regex Icon();

    [GeneratedRegex(
        """
            (?:SoundCue(?: \w+ = new)?|OpeningJingle|Sounding|<SoundClip>)\("([^"]+)"
            """
    )]
    private static partial Regex Sound();
}
