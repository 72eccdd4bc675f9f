using System.Text.RegularExpressions;
using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Localisation;

/// <summary>
/// Every language has every term, with the same parameters, and a text holds only the parameters that the game fills
/// in: those of the <see cref="Phrase"/>s that the code declares for its term.
/// </summary>
/// <param name="code">Where the phrases are declared.</param>
internal sealed partial class TranslationsCheck(IReadOnlyList<Type> code) : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var filled = Phrase
            .DeclaredBy(code)
            .ToLookup(phrase => phrase.Term, phrase => phrase.Parameters.Select(name => $"{{{name}}}"));
        var first = Translations.Languages[0];
        // Each term comes from a language that defines it, so some language can always say where.
        foreach (var term in Translations.Languages.SelectMany(language => language.Terms).Distinct())
        foreach (var language in Translations.Languages)
        {
            if (language.Find(term) is not { } text)
            {
                yield return Translations
                    .Languages.Select(other =>
                        other.Describe(term, $"the term '{term}' has no text in '{language.Code}'")
                    )
                    .First(place => place is not null)!;
                continue;
            }

            if (first.Find(term) is { } original && !ParametersOf(text).SetEquals(ParametersOf(original)))
                yield return language.Describe(
                    term,
                    $"the term '{term}' has other parameters in '{language.Code}' than in '{first.Code}'"
                )!;

            foreach (var parameter in ParametersOf(text).Except(filled[term].SelectMany(names => names)))
                yield return language.Describe(
                    term,
                    $"the text of '{term}' in '{language.Code}' holds {parameter}, which the game never fills in"
                )!;
        }
    }

    private static HashSet<string> ParametersOf(string text) => [.. Parameter().Matches(text).Select(m => m.Value)];

    [GeneratedRegex(@"\{[^{}\n]*\}")]
    private static partial Regex Parameter();
}
