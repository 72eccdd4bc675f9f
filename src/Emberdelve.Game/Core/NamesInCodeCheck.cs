using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Core;

/// <summary>A term, icon or sound that the code spells out, and the file of the game's code and the line it stands on.</summary>
public readonly record struct NameInCode(NameKind Kind, string Name, string File, int Line);

/// <summary>
/// Finds the terms, icons and sounds that the game's code spells out and the content lacks. No file refers to them,
/// so they would be missed only when their screen opens. The build writes down what the code spells out, as the game
/// has no sources beside it.
/// </summary>
public sealed partial class NamesInCodeCheck : IContentCheck
{
    private static partial IReadOnlyList<NameInCode> Spelt { get; }

    public IEnumerable<string> FindProblems() => FindProblems(Spelt);

    public static IEnumerable<string> FindProblems(IEnumerable<NameInCode> spelt)
    {
        var terms = Translations.Languages[0].Terms.ToHashSet();
        var icons = Assets.Ids<Sprite>().ToHashSet();
        var sounds = Assets.Ids<SoundClip>().ToHashSet();
        var termGroups = terms.Select(term => GroupOf(term, '.')).ToHashSet();
        var iconGroups = icons.Select(icon => GroupOf(icon, '/')).ToHashSet();

        foreach (var (kind, name, file, line) in spelt)
        {
            var missing = kind switch
            {
                NameKind.Term => termGroups.Contains(GroupOf(name, '.')) && !terms.Contains(name),
                NameKind.Icon => iconGroups.Contains(GroupOf(name, '/')) && !icons.Contains(name),
                _ => !sounds.Contains(name),
            };
            if (missing)
                yield return $"{file}:{line}: there is no {kind.ToString().ToLowerInvariant()} '{name}'.";
        }
    }

    /// <summary>Other strings have dots and slashes too, so only those count that begin like a known name.</summary>
    private static string GroupOf(string name, char groupEnd) => name.Split(groupEnd)[0];
}
