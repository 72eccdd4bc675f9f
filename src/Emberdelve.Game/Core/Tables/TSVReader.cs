/*
 * Splits tab-separated text into rows of trimmed cells, checks the header, and gathers each named
 * column into its own dictionary keyed by row name. Cells stay strings here; TSVTable converts
 * them when they are read.
 */
namespace Emberdelve.Core.Tables;

/// <summary>Reads tab-separated text whose first line names the columns and whose first column names the rows.</summary>
public static class TSVReader
{
    public static TSVTable FromTextAsset(TextAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return FromString(asset.Text);
    }

    public static TSVTable FromString(string table)
    {
        ArgumentNullException.ThrowIfNull(table);

        // Splitting at both characters leaves an empty line inside every "\r\n", which the
        // blank-line filter removes.
        var lines = table
            .Split('\r', '\n')
            .Where(line => !string.IsNullOrWhiteSpace(line))
            .Select(line => line.Split('\t', StringSplitOptions.TrimEntries))
            .ToList();
        if (lines is not [var header, ..])
            throw new FormatException("TSV table is empty.");
        if (header.Length < 2)
            throw new FormatException("TSV table must contain a row-name column and at least one value column.");

        // A row whose first cell is empty has no key and is dropped: "\t5" splits into "" and "5".
        var rows = lines.Skip(1).Where(cells => cells[0].Length > 0).ToList();
        var columns = new Dictionary<string, Dictionary<string, string>>();
        for (var position = 1; position < header.Length; position++)
        {
            var name = header[position];
            if (name.Length > 0 && !columns.TryAdd(name, CellsAt(position, rows)))
                throw new FormatException($"Duplicate TSV column '{name}'.");
        }
        return new TSVTable(columns);
    }

    private static Dictionary<string, string> CellsAt(int position, List<string[]> rows)
    {
        var cells = new Dictionary<string, string>();
        // A row shorter than the header yields "" for the missing cells, so all columns share the
        // same row names. When a row name repeats, the later row's cell replaces the earlier one.
        foreach (var row in rows)
            cells[row[0]] = position < row.Length ? row[position] : "";
        return cells;
    }
}
