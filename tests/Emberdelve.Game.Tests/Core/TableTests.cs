/*
 * Checks how TSVReader turns text into named columns and rows, what it tolerates and which faults
 * it refuses.
 */
using Emberdelve.Core.Tables;

namespace Emberdelve.Game.Tests.Core;

public sealed class TableTests
{
    [Fact]
    public void A_table_from_a_spreadsheet_is_read_despite_its_untidiness()
    {
        // A lone '\r' ends a line too, so row 1 comes twice and the later one, with 2,5, wins. The
        // unnamed column, the cell beyond the header and the row without a name are dropped.
        var table = TSVReader.FromString(
            "\r\nlevel\t\t damage \tday\r1\tnote\t9\n \n1\tnote\t2,5\tMONDAY\textra\n\t\t7\n2"
        );
        var damage = table.GetColumn("damage");

        Assert.Equal(["damage", "day"], table.Columns.Select(column => column.Name));
        Assert.Equal(["1", "2"], damage.RowNames);
        Assert.Equal(2.5f, damage.GetValue<float>("1"));
        Assert.Equal(DayOfWeek.Monday, table.GetColumn("day").GetValue<DayOfWeek>("1"));
        // Row 2 exists but has no damage cell: a nullable type reads null, a plain float throws.
        Assert.Null(damage.GetValue<float?>("2"));
        Assert.Throws<FormatException>(() => damage.GetValue<float>("2"));
        Assert.False(damage.TryGetValue<float>("3", out _));
        Assert.Throws<KeyNotFoundException>(() => table.GetColumn("Damage"));
    }

    [Theory]
    [InlineData(" \n\t\r\n", "TSV table is empty.")]
    [InlineData("level\n1", "TSV table must contain a row-name column and at least one value column.")]
    [InlineData("level\tspeed\tspeed ", "Duplicate TSV column 'speed'.")]
    public void A_broken_table_says_what_is_wrong(string text, string problem) =>
        Assert.Equal(problem, Assert.Throws<FormatException>(() => TSVReader.FromString(text)).Message);
}
