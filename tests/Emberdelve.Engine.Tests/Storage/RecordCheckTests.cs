using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Tests.Storage;

public sealed class RecordCheckTests
{
    /// <summary>
    /// A table of levels 0 to 9: another content may have had up to ten more, and a value past that is no content's.
    /// A perk that is not taken is -1, below a table of no levels.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 9, 10, 9, null)]
    [InlineData(10, 0, 9, 10, 9, true)]
    [InlineData(19, 0, 9, 10, 9, true)]
    [InlineData(20, 0, 9, 10, 9, false)]
    [InlineData(int.MaxValue, 0, 9, 10, 9, false)]
    [InlineData(-1, 0, 9, 10, 0, false)]
    [InlineData(1, 0, 0, 0, 0, false)]
    [InlineData(int.MaxValue, -1, -1, 0, -1, false)]
    public void A_value_past_its_table_by_no_more_than_the_tables_length_is_one_that_other_content_explains(
        int value,
        int min,
        int max,
        int length,
        int kept,
        bool? byContent
    )
    {
        var check = new RecordCheck();

        Assert.Equal(kept, check.WithinTable("level", value, min, max, length));

        Assert.Equal(byContent, check.Problems.SingleOrDefault()?.ByContent);
    }
}
