using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Engine.UI;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Theme;

namespace Emberdelve.Lobby.Scenery;

/// <summary>How the lobby shows the chapter of the same id: the cave around the plinth, its name, emblem and colour.</summary>
[AssetFolder("backdrops")]
public sealed class Backdrop : Asset
{
    private const char Floor = '.';
    private const char Plinth = '@';

    /// <summary>A block's origin is this far above what it stands on.</summary>
    private const float BlockCentre = 0.5f;

    /// <summary>Blocks are a little lower than their cell, so that is how closely they are piled.</summary>
    private const float BlockHeight = 0.76f;

    /// <summary>The term of the cave's name.</summary>
    public required string Place { get; init; }
    public required Sprite Emblem { get; init; }

    /// <summary>The colour of the ribbon behind the cave's name.</summary>
    public required Color Banner { get; init; }

    /// <summary>A column whose top is at its origin; the map's digits raise it out of the floor.</summary>
    public required ModelRecipe Cliff { get; init; }

    /// <summary>The pile of blocks, lowest first, that each letter of the map stands for.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyList<ModelRecipe>> Piles { get; init; }

    /// <summary>The farthest row first: a dot is floor, @ the plinth, a digit a cliff that high and a letter a pile.</summary>
    public required string Map { get; init; }

    public IReadOnlyList<Prop> Props { get; init; } = [];

    public Tone Tone => field ??= Tone.From(Banner);

    private string[] Rows => Map.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public static Backdrop Of(ChapterAsset chapter) => Assets.Get<Backdrop>(chapter.Id);

    /// <summary>The cave, with the plinth's place at its origin.</summary>
    public Node Build(WorldPalette palette)
    {
        var cells = Cells().ToList();
        var plinth = cells.Single(cell => cell.Symbol == Plinth).Place;
        var half = new Vector3(0.5f, 0, 0.5f);
        var area = Bounds.Between(
            cells.Select(cell => cell.Place).Aggregate(Vector3.Min) - plinth - half,
            cells.Select(cell => cell.Place).Aggregate(Vector3.Max) - plinth + half
        );

        var cave = new Node(Id) { new Terrain(palette) { Area = area } };
        foreach (var prop in cells.SelectMany(cell => PropsOf(cell.Symbol, cell.Place - plinth)).Concat(Props))
            cave.Add(prop.Build());
        return cave;
    }

    protected override void OnLoaded()
    {
        var mapLine = LineOf("map");
        Require(Map.Count(Plinth) == 1, $"the map needs exactly one '{Plinth}'", mapLine);
        // The drawing is a literal block, so that its first line is the one after the field's.
        foreach (var (index, row) in Map.Split('\n').Index())
        foreach (var symbol in row)
        {
            var isKnown = symbol is Floor or Plinth || char.IsAsciiDigit(symbol) || Piles.ContainsKey($"{symbol}");
            Require(isKnown, $"the map holds '{symbol}', which names no pile", mapLine + 1 + index);
        }
    }

    private IEnumerable<(char Symbol, Vector3 Place)> Cells() =>
        Rows.SelectMany((row, nearness) => row.Select((symbol, x) => (symbol, new Vector3(x, 0, -nearness))));

    private IEnumerable<Prop> PropsOf(char symbol, Vector3 place) =>
        symbol switch
        {
            Floor or Plinth => [],
            >= '0' and <= '9' => [new Prop(Cliff, place with { Y = symbol - '0' })],
            _ => Piles[$"{symbol}"]
                .Select((block, below) => new Prop(block, place with { Y = BlockCentre + below * BlockHeight })),
        };
}
