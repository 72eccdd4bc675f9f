using System.Collections.Concurrent;
using Emberdelve.Engine.Content;
using Emberdelve.Game.Tests.Tools;

namespace Emberdelve.Game.Tests.Core;

/// <summary>
/// A slip that only a check across files finds is named where an editor can jump to it: at its line, or by its file
/// alone when it is something that the file leaves out. One run of ./dev check finds all of them, and the start, which
/// runs the same check, refuses each of them in the same words.
/// </summary>
public sealed class ContentCheckTests(ContentCheckTests.Slips slips, ContentCheckTests.Starts starts)
    : IClassFixture<ContentCheckTests.Slips>,
        IClassFixture<ContentCheckTests.Starts>
{
    private const string AtLine = "at its line";
    private const string ByFile = "by its file";

    /// <summary>
    /// Each slip in a file of its own, so that none hides another, and where it is named: at its line, by its file, or at
    /// the line of the game's code that spells out the name it took away.
    /// </summary>
    private static readonly (string File, string Written, string Slip, string At, string Problem)[] All =
    [
        (
            "settings/game.yaml",
            "SmallGemsPack: 100",
            "SmallGemsPack: 0",
            AtLine,
            "SmallGemsPack must grant at least one gem"
        ),
        (
            "texts/goods.tsv",
            "Новые через {hour} ч",
            "Новые через {hours} ч",
            AtLine,
            "the term 'offers.time-left' has other parameters in 'ru' than in 'en'"
        ),
        (
            "services/IAPData.yaml",
            "productType: non-consumable, idGooglePlay: emberdelve.boost }",
            "productType: consumable, idGooglePlay: emberdelve.boost }",
            AtLine,
            "Boost must be NonConsumable"
        ),
        ("upgrades/damage.yaml", "  0, 1, 2,", "  1, 1, 2,", AtLine, "the upgrade must start at 0"),
        // A number below 0 where the game needs none: a level that takes damage away, a crit that heals.
        (
            "upgrades/health.yaml",
            "  0, 4, 8, 12,",
            "  0, -100, -200, -300,",
            AtLine,
            "the upgrade's values cannot be below 0"
        ),
        (
            "balance/document.yaml",
            "attack.crit multipluer: 1 #",
            "attack.crit multipluer: -5 #",
            AtLine,
            "the default of 'attack.crit multipluer' cannot be below 0"
        ),
        (
            "equipment/Weapons/Axe_Gold.yaml",
            "attack.crit multipluer: 0.5",
            "attack.crit multipluer: -5",
            AtLine,
            "an item only raises a stat, and attack.crit multipluer is below 0"
        ),
        (
            "services/sandbox-store.yaml",
            "  emberdelve.boost: { name: boost, usd: 2.99, rub: 249 }\n",
            "",
            ByFile,
            "'emberdelve.boost' is missing"
        ),
        (
            "chapters/ember-mine.yaml",
            "chapterName: chapter.numbered",
            "chapterName: chapter.nameless",
            AtLine,
            "lacks the text 'chapter.nameless'"
        ),
        (
            "publisher/LocalAd.yaml",
            "slogan: ads.local.emberdelve",
            "slogan: ads.local.nothing",
            AtLine,
            "there is no text \"ads.local.nothing\""
        ),
        (
            "levels/1-01.yaml",
            "Skull: 3 }",
            "Skull: 3, GoldenKey: 1 }",
            AtLine,
            "the level pays a key before equipment is unlocked"
        ),
        (
            "tutorials/booster.yaml",
            "argument: tutorial.booster",
            "argument: tutorial.nothing",
            AtLine,
            "there is no text 'tutorial.nothing'"
        ),
        // A placeholder that the code does not fill in: it was shown as it stands, or threw where it was formatted.
        (
            "texts/lobby.tsv",
            "Win all {1} levels",
            "Win all {3} levels",
            AtLine,
            "the text of 'Unlock' in 'en' holds {3}, which the game never fills in"
        ),
        (
            "texts/hud.tsv",
            "Level {0} completed\tУровень {0} пройден",
            "Level {3} completed\tУровень {3} пройден",
            AtLine,
            "the text of 'Level {0} completed' in 'en' holds {3}, which the game never fills in"
        ),
        (
            "perks/cards.yaml",
            """
            perkType: GoldIncomePerk
                color: "#FFA81F"
                buffs: ["\n+20%", "\n+40%", "\n+60%", "\n+80%", "\n+100%"]
            """,
            """
            perkType: GoldIncomePerk
                color: "#FFA81F"
                buffs: ["\n+20%"]
            """,
            AtLine,
            "The perk GoldIncomePerk needs at least one level, and exactly one card for each."
        ),
        (
            "equipment/Weapons/Axe_Blue.yaml",
            "attack.damage multiplier: 0.1",
            "attack.damage multiplier: 0.2",
            AtLine,
            "У результата объединения недопустимое суммарное число изменений (2 =/= 1): Разница в числе эффектов: 1; "
                + "Разница в изменении сил эффектов: 1 (Weapons/Axe_Green → Weapons/Axe_Blue)"
        ),
        (
            "equipment/Weapons/Axe_Purple.yaml",
            "attack.crit chance",
            "attack.crit chanse",
            AtLine,
            "attack.crit chanse не является вероятностью или множителем"
        ),
        (
            "equipment/Boots/Greaves_Blue.yaml",
            "rarity: 2",
            "rarity: 99",
            AtLine,
            "The item 'Boots/Greaves_Blue' has the unknown rarity 99."
        ),
        ("tutorials/hand.yaml", "trigger: Click", "trigger: Clik", AtLine, "no code sets the trigger 'Clik'"),
        // A chance lies between 0 and 1, and an upgrade adds its value to the dwarf's own.
        (
            "upgrades/crit-chance.yaml",
            "0.48, 0.5,",
            "0.48, 5,",
            AtLine,
            "the upgrade would take 'attack.crit chance' above 1"
        ),
        // A name that only the code spells out, which the start once let through and showed as it stands.
        (
            "texts/ads.tsv",
            "ads.break.title\tAd break\tПерерыв\n",
            "",
            "Advertising/Screens/AdBreakScreen.Layout.cs",
            "there is no term 'ads.break.title'"
        ),
        // A slip in a unit's model or table is named there, not in the unit's own file.
        (
            "models/golem.yaml",
            "trigger: Attack",
            "trigger: Atack",
            AtLine,
            "in the model 'golem', no clip has the trigger Attack."
        ),
        (
            "models/dwarf.yaml",
            "{ at: 0.9, name: DeathEnd }",
            "{ at: 0.9, name: DeathHalt }",
            AtLine,
            "in the model 'dwarf', the clip 'death' lacks the event DeathEnd."
        ),
        // A row left out is named at the row of the level before it, where it belongs.
        (
            "balance/devil.tsv",
            "56\t50500\t77\t0.9\t1\t1.5\t3.5\n57\t50700\t78\t0.9\t1\t1.5\t3.5\n",
            "56\t50500\t77\t0.9\t1\t1.5\t3.5\n",
            AtLine,
            "balance/devil.tsv has no row 57."
        ),
        // A stat that the unit cannot work with is named at the first row that gives it.
        (
            "balance/cleaver.tsv",
            "10\t4180\t6\t0.55\t1.3\t1.2\t4\t1.8\t130",
            "10\t4180\t6\t0.55\t1.3\t1.2\t4\t3\t130",
            AtLine,
            "a blast or a cleave may reach 2.5 cells at most."
        ),
    ];

    public static TheoryData<string> Files => [.. All.Select(slip => slip.File)];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_slip_across_files_is_named_at_its_place(string file) =>
        Assert.Contains(slips.Problems, line => IsNamedAtItsPlace(file, line));

    [Theory]
    [MemberData(nameof(Files))]
    public void The_start_refuses_a_slip_in_the_words_of_the_check(string file)
    {
        var (exitCode, errors) = starts.Refusals[file];

        Assert.Equal(Terminal.Failure, exitCode);
        var refusal = Assert.Single(errors.Split('\n'));
        Assert.True(IsNamedAtItsPlace(file, refusal), refusal);
        Assert.Contains(refusal, slips.Problems);
    }

    [Fact]
    public void A_broken_text_hides_no_other_slip_from_the_check()
    {
        using var tools = new CopiedTools();
        tools.Spoil("texts/common.tsv", "Take", [0xFF, 0xFE]);
        tools.Spoil("settings/game.yaml", "SmallGemsPack: 100", "SmallGemsPack: 0");

        var (_, errors) = tools.Run("check");

        Assert.Equal(
            [
                "content/texts/common.tsv:4: the file is not UTF-8 text",
                "content/settings/game.yaml:90: SmallGemsPack must grant at least one gem",
            ],
            errors.Split('\n')
        );
    }

    /// <summary>
    /// A misspelt trigger leaves the one that the code sets without a clip: both are named where it was misspelt, and of
    /// two misspelt triggers each at its own line.
    /// </summary>
    [Theory]
    [InlineData(
        "tutorials/foreman.yaml",
        new[] { "trigger: Talk", "trigger: Tlak" },
        new[]
        {
            "content/tutorials/foreman.yaml:4: no code sets the trigger 'Tlak', only Talk.",
            "content/tutorials/foreman.yaml:4: no clip has the trigger Talk, which the code sets.",
        }
    )]
    [InlineData(
        "tutorials/hand.yaml",
        new[] { "trigger: Click", "trigger: Clik", "trigger: Loop", "trigger: Lopo" },
        new[]
        {
            "content/tutorials/hand.yaml:4: no code sets the trigger 'Clik', only Click or Loop.",
            "content/tutorials/hand.yaml:18: no code sets the trigger 'Lopo', only Click or Loop.",
            "content/tutorials/hand.yaml:4: no clip has the trigger Click, which the code sets.",
            "content/tutorials/hand.yaml:18: no clip has the trigger Loop, which the code sets.",
        }
    )]
    [InlineData(
        "models/dwarf.yaml",
        new[]
        {
            "trigger: Attack",
            "trigger: Atack",
            "trigger: Attack",
            "trigger: Atack",
            "trigger: Death",
            "trigger: Deth",
        },
        new[]
        {
            "content/models/dwarf.yaml:80: in the model 'dwarf', no clip has the trigger Attack.",
            "content/models/dwarf.yaml:117: in the model 'dwarf', no clip has the trigger Death.",
        }
    )]
    public void A_trigger_that_no_clip_answers_is_named_where_it_was_misspelt(
        string file,
        string[] writtenThenSlip,
        string[] problems
    )
    {
        using var tools = new CopiedTools();
        foreach (var slip in writtenThenSlip.Chunk(2))
            tools.Spoil(file, slip[0], slip[1]);

        var (_, errors) = tools.Run("check");

        Assert.Equal(problems, errors.Split('\n'));
    }

    private bool IsNamedAtItsPlace(string file, string line)
    {
        var (_, _, _, at, problem) = All.Single(slip => slip.File == file);
        var place = at switch
        {
            AtLine => $"content/{file}:{slips.Lines[file]}: ",
            ByFile => $"content/{file}: ",
            _ => $"{at}:{LineOfCode(at, problem.Split('\'')[1])}: ",
        };
        return line.StartsWith(place, StringComparison.Ordinal) && line.Contains(problem);
    }

    /// <returns>The line of the game's code that first spells out a name.</returns>
    private static int LineOfCode(string file, string name) =>
        CopiedTools.LineIn(
            File.ReadAllText(Path.GetFullPath($"../src/Emberdelve.Game/{file}", Assets.Library.Root)),
            $"\"{name}\""
        );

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

    /// <summary>What a script that the game would start says of the content spoilt by each slip alone.</summary>
    public sealed class Starts
    {
        public Starts() =>
            Parallel.ForEach(
                All,
                new ParallelOptions { MaxDegreeOfParallelism = 4 },
                slip =>
                {
                    using var tools = new CopiedTools();
                    tools.Spoil(slip.File, slip.Written, slip.Slip);
                    File.WriteAllText(tools.File("script"), "wait 1");
                    Refusals[slip.File] = tools.Run("play", "script", "--data-dir", tools.File("data"));
                }
            );

        public ConcurrentDictionary<string, (int ExitCode, string Errors)> Refusals { get; } = [];
    }
}
