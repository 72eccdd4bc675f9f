/*
 * Checks how RecordMerge repairs a save from an earlier one. Each side is a set of record texts
 * with the problems found by a checked read, and Merge returns the merged texts together with the
 * problems it settled. The tests then read the merged text again, so what the merge could not
 * settle shows up as a fresh problem and is corrected by that read.
 */
using Emberdelve.Engine.Storage;
using Miner = Emberdelve.Engine.Tests.Storage.RecordJsonTests.Miner;

namespace Emberdelve.Engine.Tests.Storage;

public sealed class RecordMergeTests
{
    private const string Key = "miner";

    [Fact]
    public void Each_member_that_fails_in_the_save_takes_the_earlier_value_where_that_one_passes_and_no_other()
    {
        var save = Values(
            """{"name":"Ann","day":"late","bag":{"size":12,"gems":[1,"x"]},"counts":{"_serializedList":[{"Key":"ore","Value":"x"},{"Key":"gem","Value":2}]}}"""
        );
        var earlier = Values(
            """{"name":"Bob","day":2,"bag":{"size":40,"gems":[5]},"counts":{"_serializedList":[{"Key":"gem","Value":1},{"Key":"ore","Value":4}]}}"""
        );

        // Day and ore fail only in the save, so they take Tuesday and 4. The size fails on both
        // sides (12 and 40) and is left alone, and the gem count stays 2 because it passes.
        // Dictionary entries are matched by key: ore is first in the save but second in the
        // earlier text.
        var (values, taken) = RecordMerge.Merge(save, Problems(save), earlier, Problems(earlier));

        Assert.Equal(
            ["miner.day is \"late\", not a DayOfWeek", "miner.counts[0].Value is \"x\", not a number of its kind"],
            taken.Select(problem => problem.Problem)
        );
        var check = new RecordCheck();
        var miner = RecordJson.Read<Miner>((string)values[Key], check, Key)!;
        Assert.Equal(("Ann", DayOfWeek.Tuesday), (miner.name, miner.day));
        Assert.Equal([("ore", 4), ("gem", 2)], miner.counts.Select(count => (count.Key, count.Value)));

        // A list's entry is put right where it is, for nothing finds it among the earlier one's.
        Assert.Equal([1f], miner.bag.gems);
        // Cutting at " (" leaves out the detail in brackets and compares only which value failed.
        Assert.Equal(
            ["miner.bag.gems[1] cannot be read", "miner.bag.size is 12, outside 0 to 9"],
            check.Problems.Select(problem => problem.Problem.Split(" (")[0])
        );
    }

    [Fact]
    public void A_record_missing_from_the_save_is_taken_whole_even_when_a_member_of_it_fails()
    {
        var save = new Dictionary<string, object> { [Key] = "" };
        var earlier = Values("""{"name":"Bob","bag":{"size":40}}""");

        // The problem's Member path has just the record's key, so it stands for the whole record
        // and not for one member.
        var (values, taken) = RecordMerge.Merge(
            save,
            [new RecordProblem($"{Key} is missing", "it starts anew") { Member = [Key] }],
            earlier,
            Problems(earlier)
        );

        Assert.Single(taken);
        var miner = RecordJson.Read<Miner>((string)values[Key], new RecordCheck(), Key)!;
        // The size of 40 comes over unrepaired with the record, and the checked read then brings
        // it down to 9.
        Assert.Equal(("Bob", 9), (miner.name, miner.bag.size));
    }

    private static Dictionary<string, object> Values(string record) => new() { [Key] = record };

    private static IReadOnlyList<RecordProblem> Problems(IReadOnlyDictionary<string, object> values)
    {
        var check = new RecordCheck();
        RecordJson.Read<Miner>((string)values[Key], check, Key);
        return check.Problems;
    }
}
