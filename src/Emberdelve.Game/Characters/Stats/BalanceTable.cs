using Emberdelve.Core.Tables;
using Emberdelve.Engine.Content;

namespace Emberdelve.Characters.Stats;

/// <summary>One character's stats: a column for each stat key and a row for each level, counted from 1.</summary>
[AssetFolder("balance", ".tsv")]
public sealed class BalanceTable : TextAsset
{
    public TSVTable Table { get; private set; }

    protected override void OnLoaded()
    {
        Table = TSVReader.FromTextAsset(this);
        foreach (var column in Table.Columns)
        foreach (var row in column.RowNames)
        {
            // The line is looked for only once a cell is at fault: a table has thousands of cells.
            if (!HoldsNumber(column, row))
                throw Error($"'{column.Name}' in row {row} is not a number", LineOfRow(row));
        }
    }

    /// <returns>The line of the file that a row is read from: the last that names it, as that one counts.</returns>
    private int LineOfRow(string row)
    {
        var lines = Text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        return Array.FindLastIndex(lines, line => line.Split('\t')[0].Trim() == row) + 1;
    }

    private static bool HoldsNumber(TSVTable.Column column, string row)
    {
        try
        {
            return float.IsFinite(column.GetValue<float>(row));
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
