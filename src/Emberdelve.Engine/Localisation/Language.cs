using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Localisation;

/// <summary>All texts of one language, gathered from every table that has a column for it.</summary>
public sealed class Language
{
    private const string NameTerm = "language.name";

    private readonly Dictionary<string, string> _texts = [];
    private readonly Dictionary<string, (string File, int Line)> _places = [];

    private Language(string code) => Code = code;

    public string Code { get; }

    /// <summary>What the language calls itself.</summary>
    public string Name => Find(NameTerm) ?? Code;

    public IEnumerable<string> Terms => _texts.Keys;

    public string? Find(string term) => _texts.GetValueOrDefault(term);

    /// <summary>Words a problem of a term's text at the line that defines it, so that an editor can jump to it.</summary>
    /// <returns>Null when the language has no text for the term.</returns>
    public string? Describe(string term, string problem) =>
        _places.TryGetValue(term, out var place) ? ContentException.Describe(place.File, place.Line, problem) : null;

    internal static IReadOnlyList<Language> LoadAll()
    {
        var languages = new OrderedDictionary<string, Language>();
        foreach (var table in Assets.All<TextTable>())
        {
            foreach (var (column, code) in table.LanguageCodes.Index())
            {
                languages.TryAdd(code, new Language(code));
                languages[code].Add(table, column);
            }
        }

        return [.. languages.Values];
    }

    private void Add(TextTable table, int column)
    {
        foreach (var (term, texts, line) in table.Rows)
        {
            if (!_texts.TryAdd(term, texts[column]))
                throw new ContentException(table.SourceFile, line, $"the term '{term}' is defined twice");
            _places[term] = (table.SourceFile, line);
        }
    }
}
