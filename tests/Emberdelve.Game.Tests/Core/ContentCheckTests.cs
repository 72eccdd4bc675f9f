using Emberdelve.Game.Tests.Tools;

namespace Emberdelve.Game.Tests.Core;

/// <summary>
/// A slip that only a check across files finds is named where an editor can jump to it: at its line, or by its file
/// alone when it is something that the file leaves out. One run of ./dev check finds all of them.
/// </summary>
public sealed class ContentCheckTests(ContentCheckTests.Slips slips) : IClassFixture<ContentCheckTests.Slips>
{
    /// <summary>Each slip in a file of its own, so that none hides another.</summary>
    private static readonly (string File, string Written, string Slip, bool AtLine, string Problem)[] All =
    [
        (
            "settings/game.yaml",
            "SmallGemsPack: 100",
            "SmallGemsPack: 0",
            true,
            "SmallGemsPack must grant at least one gem"
        ),
        (
            "texts/goods.tsv",
            "Новые через {hour} ч",
            "Новые через {hours} ч",
            true,
            "the term 'offers.time-left' has other parameters in 'ru' than in 'en'"
        ),
        (
            "services/IAPData.yaml",
            "productType: non-consumable, idGooglePlay: emberdelve.boost }",
            "productType: consumable, idGooglePlay: emberdelve.boost }",
            true,
            "Boost must be NonConsumable"
        ),
        ("upgrades/damage.yaml", "  0, 1, 2,", "  1, 1, 2,", true, "the upgrade must start at 0"),
        (
            "services/sandbox-store.yaml",
            "  emberdelve.boost: { name: boost, usd: 2.99, rub: 249 }\n",
            "",
            false,
            "'emberdelve.boost' is missing"
        ),
        (
            "chapters/ember-mine.yaml",
            "chapterName: chapter.numbered",
            "chapterName: chapter.nameless",
            true,
            "lacks the text 'chapter.nameless'"
        ),
        (
            "publisher/LocalAd.yaml",
            "slogan: ads.local.emberdelve",
            "slogan: ads.local.nothing",
            true,
            "there is no text \"ads.local.nothing\""
        ),
        (
            "levels/1-01.yaml",
            "Skull: 3 }",
            "Skull: 3, GoldenKey: 1 }",
            true,
            "the level pays a key before equipment is unlocked"
        ),
        (
            "tutorials/booster.yaml",
            "argument: tutorial.booster",
            "argument: tutorial.nothing",
            true,
            "there is no text 'tutorial.nothing'"
        ),
    ];

    public static TheoryData<string> Files => [.. All.Select(slip => slip.File)];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_slip_across_files_is_named_at_its_place(string file)
    {
        var (_, _, _, atLine, problem) = All.Single(slip => slip.File == file);
        var place = atLine ? $"content/{file}:{slips.Lines[file]}: " : $"content/{file}: ";

        Assert.Contains(
            slips.Problems,
            line => line.StartsWith(place, StringComparison.Ordinal) && line.Contains(problem)
        );
    }

    /// <summary>The content, spoilt once by every slip, and what ./dev check says of it.</summary>
    public sealed class Slips : IDisposable
    {
        private readonly CopiedTools _tools = new();

        public Slips()
        {
            foreach (var (file, written, slip, _, _) in All)
            {
                Lines[file] = _tools.LineOf(file, written);
                _tools.Spoil(file, written, slip);
            }

            (_, var errors) = _tools.Run("check");
            Problems = errors.Split('\n');
        }

        public Dictionary<string, int> Lines { get; } = [];
        public IReadOnlyList<string> Problems { get; }

        public void Dispose() => _tools.Dispose();
    }
}
