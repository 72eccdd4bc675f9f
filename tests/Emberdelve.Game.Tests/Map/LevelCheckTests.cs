/*
 * Checks the validators of level content: the shape of a map, the needs of the first level and the
 * order in which levels hand out rewards. Maps are written as one string with a space between
 * rows, turned into a tile map and given to the validator, and its messages are matched by
 * fragments. No game is booted.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;

namespace Emberdelve.Game.Tests.Map;

public sealed class LevelCheckTests
{
    /// <summary>
    /// Each refused map breaks one rule only, since exactly one problem is expected. Messages count
    /// rows and columns from 1: the S at index 2 of the second row is reported as row 2, column 3.
    /// </summary>
    [Theory]
    [InlineData("#esd.MM #....MM", null)]
    [InlineData("#e...MM #....MM", "no block")]
    [InlineData(".esd.MM .....MM", "no wall")]
    [InlineData("#esd..M #MM...M", "one mine")]
    [InlineData("#e#d.MM ##...MM", "row 1, column 2 is walled off")]
    [InlineData("#e~d.MM #~...MM", "row 1, column 2 is walled off")]
    [InlineData("#esddMM #ddddMM", "open floor within")]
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

    [Theory]
    [InlineData("G#e.MM ##..MM", "needs gold", "experience", "redstone")]
    [InlineData("GGe.MM ##..MM", "redstone")]
    public void A_first_level_that_would_stall_its_tutorials_is_refused(string rows, params string[] expected)
    {
        var map = new LevelAsset { Map = rows.Replace(' ', '\n') }.tileMapAsset;

        var problems = FirstLevelCheck.FindProblems(new MapSurvey(map), Assets.Get<GameSettings>()).ToList();

        // Zip stops at the shorter list, so without this count a surplus or missing problem would
        // go unnoticed. The pairs also fix the order of the messages.
        Assert.Equal(expected.Length, problems.Count);
        Assert.All(expected.Zip(problems), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void The_first_key_comes_neither_early_nor_late_nor_without_an_upgrade_to_go_with_it()
    {
        var settings = Assets.Get<GameSettings>();
        var levels = settings.GetChapter(0).Levels;

        Assert.Empty(ProblemsOf([.. levels]));
        Assert.Contains(ProblemsOf([.. levels.Skip(1)]), problem => problem.Contains("before equipment is unlocked"));
        // Playing the first level twice pushes every later reward back by one level, which makes
        // the key late.
        Assert.Contains(ProblemsOf([levels[0], .. levels]), problem => problem.Contains("1 GoldenKey"));
        Assert.Contains(ProblemsOf([levels[0]]), problem => problem.Contains("PendantBlueprint"));

        IEnumerable<string> ProblemsOf(LevelAsset[] order) =>
            RewardsCheck.FindProblems(order, settings.EquipmentUpgradesConfig);
    }
}
