/*
 * Turns the level records of a survey into the text of an SVG picture. Draw joins the grid and the
 * lines of both players, which Grid and Lines yield as separate elements. Both place everything
 * through X and Y, so the grid and the data share one scale and the constants can be changed in
 * one place. X spreads the levels evenly, while Y is logarithmic, so that each doubling of the
 * time takes the same height.
 */
using System.Text;

namespace Emberdelve.Dev.Campaign;

/// <summary>Draws a survey's level times as an SVG picture: a line for each run, on a scale that doubles.</summary>
public static class SurveyPlot
{
    private const int Width = 900;
    private const int Height = 420;
    private const int Margin = 56;
    private const int LevelsBetweenBosses = 5;
    /// <summary>
    /// The lowest grid line. Five doublings up from 30 lead to 960 seconds, or 16 minutes, at the
    /// top.
    /// </summary>
    private const double ShortestSeconds = 30;
    private const int Doublings = 5;
    private const string Ink = "#4A4560";
    private const string Faint = "#E4E1EC";
    private const string NormalColor = "#E2621B";
    private const string IdleColor = "#2F7DF0";

    public static string Draw(Survey survey)
    {
        var svg = new StringBuilder();
        svg.AppendLine(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" font-family="sans-serif" font-size="13">"""
        );
        svg.AppendLine($"""<rect width="{Width}" height="{Height}" fill="white"/>""");
        // SVG paints in document order, so the grid lies beneath the lines, and the normal
        // player's lines above the idle one's.
        foreach (
            var element in Grid()
                .Concat(Lines(survey.Idle, IdleColor, "idle"))
                .Concat(Lines(survey.Normal, NormalColor, "normal"))
        )
            svg.AppendLine(element);

        return svg.AppendLine("</svg>").ToString();
    }

    private static IEnumerable<string> Grid()
    {
        yield return Text(
            Margin,
            Margin / 2,
            "start",
            Ink,
            "Game time to win a level (minutes:seconds), a line for each seed"
        );
        yield return Text(Width / 2, Height - Margin / 4, "middle", Ink, "Level; every fifth has a boss");
        // Shifting left by one doubles the number: 30, 60, 120, 240, 480 and 960, labelled 0:30 to
        // 16:00.
        foreach (
            var seconds in Enumerable.Range(0, Doublings + 1).Select(doublings => (int)ShortestSeconds << doublings)
        )
        {
            yield return $"""<path d="M{Margin} {Y(seconds)}H{Width - Margin}" stroke="{Faint}"/>""";
            yield return Text(Margin - 8, Y(seconds) + 4, "end", Ink, $"{seconds / 60}:{seconds % 60:00}");
        }

        for (var level = LevelsBetweenBosses; level <= CampaignRun.FullLength; level += LevelsBetweenBosses)
        {
            yield return $"""<path d="M{X(level)} {Margin}V{Height - Margin}" stroke="{Faint}"/>""";
            yield return Text(X(level), Height - Margin + 18, "middle", Ink, $"{level}");
        }
    }

    private static IEnumerable<string> Lines(IReadOnlyList<CampaignReport> runs, string color, string name)
    {
        foreach (var run in runs)
        {
            // X and Y return whole numbers, so no decimal comma of the computer's culture can get
            // into the list of points.
            var points = string.Join(' ', run.Levels.Select(level => $"{X(level.Index)},{Y(level.GameSeconds)}"));
            yield return $"""<polyline points="{points}" fill="none" stroke="{color}" stroke-width="2" opacity="0.6"/>""";
        }

        // The name stands once for all runs, right of the end of the first run's line. This needs
        // at least one run, with at least one level in it.
        var last = runs[0].Levels[^1];
        yield return Text(X(last.Index) + 8, Y(last.GameSeconds) + 4, "start", color, name);
    }

    private static string Text(int x, int y, string anchor, string color, string text) =>
        $"""<text x="{x}" y="{y}" text-anchor="{anchor}" fill="{color}">{text}</text>""";

    /// <summary>
    /// Level 1 lands on the left margin at 56, level 23 in the middle at 450 and level 45 on the
    /// right margin at 844.
    /// </summary>
    private static int X(int level) =>
        (int)double.Lerp(Margin, Width - Margin, (level - 1.0) / (CampaignRun.FullLength - 1));

    /// <summary>
    /// The lerp starts from the bottom because SVG's y grows downwards: 120 seconds are two of five
    /// doublings, which gives 240. Nothing is clamped, so times outside the scale leave the grid.
    /// The time must be above zero for the logarithm.
    /// </summary>
    private static int Y(double seconds) =>
        (int)double.Lerp(Height - Margin, Margin, Math.Log2(seconds / ShortestSeconds) / Doublings);
}
