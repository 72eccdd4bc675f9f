using System.Text.RegularExpressions;
using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Localisation;

/// <summary>Every language has every term, with the same parameters.</summary>
internal sealed partial class TranslationsCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var first = Translations.Languages[0];
        // Each term comes from a language that defines it, so some language can always say where.
        foreach (var term in Translations.Languages.SelectMany(language => language.Terms).Distinct())
        foreach (var language in Translations.Languages)
        {
            if (language.Find(term) is not { } text)
                yield return Translations
                    .Languages.Select(other =>
                        other.Describe(term, $"the term '{term}' has no text in '{language.Code}'")
                    )
                    .First(place => place is not null)!;
            else if (first.Find(term) is { } original && !ParametersOf(text).SetEquals(ParametersOf(original)))
                yield return language.Describe(
                    term,
                    $"the term '{term}' has other parameters in '{language.Code}' than in '{first.Code}'"
                )!;
        }
    }

    private static HashSet<string> ParametersOf(string text) => [.. Parameter().Matches(text).Select(m => m.Value)];

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
