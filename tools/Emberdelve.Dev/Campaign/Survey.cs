using Emberdelve.Dev.Autoplay;

namespace Emberdelve.Dev.Campaign;

/// <summary>Both players' campaigns over a few seeds: the evidence for the game's balance.</summary>
public sealed record Survey(IReadOnlyList<CampaignReport> Normal, IReadOnlyList<CampaignReport> Idle)
{
    /// <summary>The page is the author's above this line, and the survey's below it.</summary>
    private const string Heading = "## Level times";

    /// <summary>Two chapters make the idle player's point.</summary>
    private const int IdleLevels = 20;

    private static readonly int[] Seeds = [1, 2, 3];

    /// <exception cref="StepFailedException">A level was not won, or the game logged an error.</exception>
    public static Survey Take(TextWriter progress)
    {
        return new Survey(PlayAll(PlayerKind.Normal, CampaignRun.FullLength), PlayAll(PlayerKind.Idle, IdleLevels));

        CampaignReport[] PlayAll(PlayerKind kind, int levels) => [.. Seeds.Select(seed => Play(kind, seed, levels))];

        CampaignReport Play(PlayerKind kind, int seed, int levels)
        {
            var report = CampaignRun.Play(kind, seed, levels, TextWriter.Null);
            progress.WriteLine($"{kind}, seed {seed}: {report.WallSeconds} s of wall time");
            return report.IsFlawless
                ? report
                : throw new StepFailedException(
                    $"The {kind} player's campaign with seed {seed} has a loss or an error."
                );
        }
    }

    /// <summary>Renews the end of a Markdown page, and the plot that lies beside it.</summary>
    public void WriteInto(string page)
    {
        var plot = Path.ChangeExtension(page, ".svg");
        File.WriteAllText(plot, SurveyPlot.Draw(this));

        var preface = File.ReadAllLines(page).TakeWhile(line => line != Heading);
        File.WriteAllLines(
            page,
            [.. preface, Heading, "", $"![Level times]({Path.GetFileName(plot)})", "", .. Table()]
        );
    }

    private IEnumerable<string> Table()
    {
        yield return $"Seconds of game time, for the seeds {string.Join(", ", Seeds)}. The last four columns are the normal player's means.";
        yield return "";
        yield return "| level | normal | idle | most allies | allies lost | upgrades | perks |";
        yield return "|--:|--:|--:|--:|--:|--:|--:|";
        foreach (var number in Enumerable.Range(1, CampaignRun.FullLength))
        {
            var (normal, idle) = (Level(Normal, number), Level(Idle, number));
            yield return $"| {number} | {Times(normal)} | {Times(idle)} | {normal.Average(level => level.PeakAllies):0} "
                + $"| {normal.Average(level => level.AlliesLost):0} | {normal.Average(level => level.Upgrades):0} "
                + $"| {normal.Average(level => level.Perks):0} |";
        }
    }

    private static List<LevelRecord> Level(IEnumerable<CampaignReport> runs, int number) =>
        [.. runs.SelectMany(run => run.Levels).Where(level => level.Index == number)];

    private static string Times(IEnumerable<LevelRecord> levels) =>
        string.Join(" / ", levels.Select(level => $"{level.GameSeconds:0}"));
}
