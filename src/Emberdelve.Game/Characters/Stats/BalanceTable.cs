using Emberdelve.Core.Tables;
using Emberdelve.Engine.Content;

namespace Emberdelve.Characters.Stats;

/// <summary>One character's stats: a column for each stat key and a row for each level, counted from 1.</summary>
[AssetFolder("balance", ".tsv")]
public sealed class BalanceTable : TextAsset
{
    public TSVTable Table { get; private set; }

    /// <summary>The line that names the columns, for messages.</summary>
    public int HeaderLine { get; private set; }

    protected override void OnLoaded()
    {
        HeaderLine = Array.FindIndex(Lines(), line => !string.IsNullOrWhiteSpace(line)) + 1;
        RequireColumnsOnce();
        Table = TSVReader.FromTextAsset(this);
        RequireWholeRows();
        foreach (var column in Table.Columns)
        foreach (var row in column.RowNames)
        {
            // The line is looked for only once a cell is at fault: a table has thousands of cells.
            // A comma would be read as a decimal one, so that a thousands separator turns 2,800 into 2.8.
            if (column.GetValue<string>(row) is var cell && cell.Contains(','))
                throw Error(
                    $"'{column.Name}' in row {row} is '{cell}': write a number without a thousands separator and "
                        + "with a point before its fraction, as 2800 or 2.8",
                    LineOfRow(row)
                );
            if (NumberIn(column, row) is not { } number)
                throw Error($"'{column.Name}' in row {row} is not a number", LineOfRow(row));
            // No stat is below 0: a health, a speed, a range, a chance or a factor; and no chance is above 1.
            if (number < 0)
                throw Error($"'{column.Name}' in row {row} is below 0", LineOfRow(row));
            if (number > 1 && new CharacterStat(column.Name).IsChance)
                throw Error($"'{column.Name}' in row {row} is above 1", LineOfRow(row));
        }
        RequireLevels();
    }

    /// <summary>The reader refuses a column named twice too, but knows no line to name.</summary>
    private void RequireColumnsOnce()
    {
        var names = HeaderLine == 0 ? [] : Lines()[HeaderLine - 1].Split('\t', StringSplitOptions.TrimEntries)[1..];
        var twice = names.Where(name => name.Length > 0).CountBy(name => name).FirstOrDefault(name => name.Value > 1);
        Require(twice.Key is null, $"the column '{twice.Key}' is defined twice", HeaderLine);
    }

    /// <summary>
    /// A row is found by its level, so that one named otherwise is never read, and of a level named twice only the
    /// last row is. A row without a name is a note, which the reader leaves out.
    /// </summary>
    private void RequireLevels()
    {
        var lines = Lines();
        var rows = new List<(string Row, int Line)>();
        for (var index = HeaderLine; index < lines.Length; index++)
            if (lines[index].Split('\t')[0].Trim() is { Length: > 0 } row)
                rows.Add((row, index + 1));

        foreach (var (row, line) in rows)
            Require(
                row[0] != '0' && row.All(char.IsAsciiDigit),
                $"row '{row}' is not a level: name each row by its level, a whole number from 1",
                line
            );
        if (rows.GroupBy(row => row.Row).FirstOrDefault(named => named.Count() > 1) is { } named)
            throw Error(
                $"row {named.Key} is defined twice, and only the one at line {named.Last().Line} is read",
                named.First().Line
            );
    }

    /// <summary>A cell too few or too many would move every value after it into another stat, or leave one out.</summary>
    private void RequireWholeRows()
    {
        var lines = Lines();
        var header = HeaderLine - 1;
        var width = lines[header].Count(letter => letter == '\t');
        for (var index = header + 1; index < lines.Length; index++)
        {
            var (line, tabs) = (lines[index], lines[index].Count(letter => letter == '\t'));
            if (tabs != width && !string.IsNullOrWhiteSpace(line))
                throw Error(
                    $"row {line.Split('\t')[0].Trim()} has {tabs + 1} cells, and the header {width + 1}",
                    index + 1
                );
        }
    }

    private string[] Lines() => Text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);

    /// <returns>The line of the file that a row is read from: the last that names it, as that one counts.</returns>
    public int LineOfRow(string row) => Array.FindLastIndex(Lines(), line => line.Split('\t')[0].Trim() == row) + 1;

    private static float? NumberIn(TSVTable.Column column, string row)
    {
        try
        {
            return column.GetValue<float>(row) is var number && float.IsFinite(number) ? number : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
