/*
 * Checks how RecordJson turns records into text and back, using the nested Miner and Bag as
 * samples. The plain Read and Overwrite throw a JsonException on a text of the wrong shape. The
 * Read that is given a RecordCheck instead keeps what it can, notes each problem there, and
 * returns null only where the text is no record at all.
 */
using System.Text.Json;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void Fields_are_written_in_order_under_their_stored_names_and_read_back()
    {
        // The expected text shows the stored forms: a null string becomes "", an enum its number
        // (Tuesday is 2), and a dictionary a list of Key and Value pairs. Mood is set to 9 below
        // and must not appear.
        const string json =
            """{"name":"","day":2,"<Depth>k__BackingField":7,"bag":{"gems":[1.5],"size":3},"counts":{"_serializedList":[{"Key":"ore","Value":4}]}}""";
        var miner = new Miner
        {
            day = DayOfWeek.Tuesday,
            Depth = 7,
            Mood = 9,
            counts = { ["ore"] = 4 },
        };

        Assert.Equal(json, RecordJson.Write(miner));
        Assert.Equal(json, RecordJson.Write(RecordJson.Read<Miner>(json)));
    }

    [Fact]
    public void An_older_text_keeps_the_defaults_of_what_it_lacks()
    {
        // "sack" is read into bag through its former name, the null name becomes "", and the
        // unknown "retired" is passed over. The size is not in the text, so it keeps the 3 of the
        // initialiser.
        var miner = RecordJson.Read<Miner>("""{"sack":{"gems":[8]},"name":null,"retired":true}""");

        Assert.Equal([8f], miner.bag.gems);
        Assert.Equal(("", 3), (miner.name, miner.bag.size));
    }

    [Fact]
    public void Overwriting_changes_only_what_the_text_names()
    {
        var miner = new Miner { Depth = 7 };

        RecordJson.Overwrite("""{"day":5}""", miner);

        Assert.Equal((DayOfWeek.Friday, 7), (miner.day, miner.Depth));
    }

    [Theory]
    [InlineData("""{"day":""")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"day":"late"}""")]
    [InlineData("""{"bag":3}""")]
    [InlineData("""{"bag":{"gems":{}}}""")]
    [InlineData("""{"counts":[]}""")]
    public void A_text_of_the_wrong_shape_fails_in_the_one_way_that_callers_catch(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Miner>(json));

    [Theory]
    [InlineData(
        """{"day":"late","Depth":3}""",
        """{"day":2}""",
        "miner.day is \"late\", not a DayOfWeek; it takes its default"
    )]
    [InlineData("""{"day":99}""", null, "miner.day is 99, not a DayOfWeek; it takes its default")]
    [InlineData("""{"name":"Ann"}""", """{"bag":{"size":1}}""", "miner.bag is missing; it takes its default")]
    [InlineData(
        """{"bag":{"gems":[1,"x",3]}}""",
        null,
        "miner.bag.gems[1] cannot be read (miner.bag.gems[1] is \"x\", not a number of its kind); the entry is dropped"
    )]
    [InlineData(
        """{"counts":{"_serializedList":[{"Value":4},{"Key":"ore","Value":5}]}}""",
        null,
        "miner.counts[0] cannot be read (miner.counts[0].Key is missing); the entry is dropped"
    )]
    [InlineData("""{"bag":{"size":-4}}""", null, "miner.bag.size is -4, outside 0 to 9; it is 0")]
    public void A_checked_read_keeps_what_reads_and_names_each_value_that_does_not(
        string json,
        string? earlier,
        string problem
    )
    {
        var check = new RecordCheck();

        // The earlier text decides which absent members count as missing. In the row where it has
        // a bag, the lack of one is reported; in the first row it has only a day, so the absent
        // name and bag are not. It does not supply values here: day takes its default although the
        // earlier text has 2.
        var miner = RecordJson.Read<Miner>(json, check, "miner", earlier);

        Assert.Equal(problem, Assert.Single(check.Problems).ToString());
        Assert.NotNull(miner);
        // A dropped entry must leave no zero in its place, so [1,"x",3] becomes two gems.
        Assert.DoesNotContain(miner.bag.gems, gem => gem == 0);
        Assert.All(miner.counts, count => Assert.Equal(("ore", 5), (count.Key, count.Value)));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{")]
    public void A_checked_read_of_a_text_that_is_no_record_gives_nothing(string json)
    {
        var check = new RecordCheck();

        Assert.Null(RecordJson.Read<Miner>(json, check, "miner"));
        Assert.Single(check.Problems);
    }

    public sealed class Miner
    {
        public string? name;
        public DayOfWeek day;

        /// <summary>
        /// The attribute sits on the backing field, so the value is stored under that field's name
        /// and not as "Depth".
        /// </summary>
        [field: Stored]
        public int Depth { get; init; }

        /// <summary>
        /// The size of 3 differs from an int's own default, so a test can tell a kept initialiser
        /// from a lost one.
        /// </summary>
        [FormerName("sack")]
        public Bag bag = new() { size = 3 };
        public OrderedDictionary<string, int> counts = [];

        public int Mood { get; set; }
    }

    public sealed class Bag : ICheckedRecord
    {
        public List<float> gems = [1.5f];
        public int size;

        /// <summary>
        /// Within returns the nearest allowed value and notes the problem: -4 becomes 0.
        /// </summary>
        public void Check(RecordCheck check) => size = check.Within(nameof(size), size, 0, 9);
    }
}
