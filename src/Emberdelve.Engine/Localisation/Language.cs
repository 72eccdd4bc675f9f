using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Localisation;

/// <summary>All texts of one language, gathered from every table that has a column for it.</summary>
public sealed class Language
{
    private const string NameTerm = "language.name";

    private readonly Dictionary<string, string> _texts = [];

    private Language(string code) => Code = code;

    public string Code { get; }

    /// <summary>What the language calls itself.</summary>
    public string Name => Find(NameTerm) ?? Code;

    public IEnumerable<string> Terms => _texts.Keys;

    public string? Find(string term) => _texts.GetValueOrDefault(term);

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
        }
    }
}
