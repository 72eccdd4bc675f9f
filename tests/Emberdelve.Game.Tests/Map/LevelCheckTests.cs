using Emberdelve.Map.Levels;

namespace Emberdelve.Game.Tests.Map;

public sealed class LevelCheckTests
{
    [Theory]
    [InlineData("#esd.MM #....MM", null)]
    [InlineData("#e...MM #....MM", "no block")]
    [InlineData(".esd.MM .....MM", "no wall")]
    [InlineData("#.sd.MM #....MM", "no enemy")]
    [InlineData("#esd..M #MM...M", "one mine")]
    [InlineData("#e#d.MM ##...MM", "row 1, column 2 is walled off")]
    [InlineData("#eMMd.. ##MM...", "row 1, column 2 is walled off")]
    [InlineData("#...MM #.S.MM #..d..", "sorcerer in row 2, column 3")]
    public void A_map_that_cannot_be_built_or_won_is_refused(string rows, string? problem)
    {
        var map = new LevelAsset { Map = rows.Replace(' ', '\n') }.tileMapAsset;

        var problems = LevelCheck.FindProblems(map);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems));
    }
}
