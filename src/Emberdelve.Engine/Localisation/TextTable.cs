using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Localisation;

/// <summary>
/// One file of texts: tab-separated, a term and then a column for each language code. <c>\n</c> breaks a line, and a
/// line that starts with <c>#</c> is a comment. The spaces around a cell are not part of it.
/// </summary>
[AssetFolder("texts", ".tsv")]
public sealed class TextTable : TextFileAsset
{
    private const string TermColumn = "term";

    private readonly List<(string Term, string[] Texts, int Line)> _rows = [];

    public IReadOnlyList<string> LanguageCodes { get; private set; } = [];

    /// <summary>Each with the line of the file that it is read from, for messages.</summary>
    public IReadOnlyList<(string Term, string[] Texts, int Line)> Rows => _rows;

    protected internal override void Read(string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        var header = Array.ConvertAll(lines[0].Split('\t'), cell => cell.Trim());
        Require(header is [TermColumn, _, ..], $"the first line must be '{TermColumn}' and the language codes", 1);
        LanguageCodes = header[1..];

        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i] is "" or ['#', ..])
                continue;

            var cells = Array.ConvertAll(lines[i].Split('\t'), cell => cell.Trim());
            if (cells.Length != header.Length || cells[0] == "")
                throw Error($"expected a term and {LanguageCodes.Count} texts, separated by tabs", i + 1);
            if (Array.IndexOf(cells, "", 1) is var blank and > 0)
                throw Error($"the term '{cells[0]}' has no text in '{header[blank]}'", i + 1);

            _rows.Add((cells[0], Array.ConvertAll(cells[1..], cell => cell.Replace("\\n", "\n")), i + 1));
        }
    }
}
