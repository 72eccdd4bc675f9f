using System.Text.Json;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void Fields_are_written_in_order_under_their_stored_names_and_read_back()
    {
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

    public sealed class Miner
    {
        public string? name;
        public DayOfWeek day;

        [field: Stored]
        public int Depth { get; init; }

        [FormerName("sack")]
        public Bag bag = new() { size = 3 };
        public OrderedDictionary<string, int> counts = [];

        public int Mood { get; set; }
    }

    public sealed class Bag
    {
        public List<float> gems = [1.5f];
        public int size;
    }
}
