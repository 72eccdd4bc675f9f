/*
 * Turns lines of text into calls on a running game. Run trims and numbers the lines, and RunStep
 * matches the words of each against the known steps, with Text, Number, Point and Hours converting
 * the arguments. The steps share one game, so each begins in the state that the last one left. The
 * first failure ends the script.
 */
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Input;

namespace Emberdelve.Dev.Scripts;

/// <summary>Carries out a script: one step a line, with <c>#</c> for comments. docs/tools.md lists the steps.</summary>
public sealed class ScriptRunner(GameRun game, TextWriter output)
{
    /// <summary>
    /// About 114 years, far inside what a TimeSpan can hold.
    /// </summary>
    private const float LongestClockJumpHours = 1_000_000;

    /// <exception cref="StepFailedException">A step failed, or the game logged an error during it.</exception>
    public void Run(IEnumerable<string> lines)
    {
        // Numbered before blank lines and comments are skipped, so the number in a failure is the
        // one an editor shows.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
                continue;

            try
            {
                RunStep(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                // Checked after each step, so that an error is reported against the line that
                // caused it.
                if (game.Errors.Count > 0)
                    throw game.Failure("The game logged an error.");
            }
            catch (StepFailedException failure)
            {
                // Only a StepFailedException gains the line number; other exceptions pass through
                // unchanged.
                throw new StepFailedException($"Line {index + 1} ({line}): {failure.Message}");
            }
        }
    }

    private void RunStep(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                game.Run(Number(seconds));
                break;
            // Must stand before the plain form, which would take the seconds as part of the name.
            // "until Level 3" waits for "Level" with 3 seconds, whereas in "until "Level 3"" the
            // last word ends in a quote, is no number, and falls to the next case. "until 5" also
            // falls through, since no name is left.
            case ["until", .. { Length: > 0 } name, var last] when float.TryParse(last, out var seconds):
                game.Until(Text(name), seconds);
                break;
            case ["until", .. { Length: > 0 } name]:
                game.Until(Text(name));
                break;
            case ["click", .. { Length: > 0 } name]:
                game.Click(Text(name));
                break;
            case ["tap", var x, var z]:
                game.Tap(Number(x), Number(z));
                break;
            case ["press", var x, var y]:
                Input(() => RawInput.Press(Point(x, y)));
                break;
            case ["move", var x, var y]:
                Input(() => RawInput.Move(Point(x, y)));
                break;
            case ["release"]:
                Input(() => RawInput.Release(RawInput.PointerPosition));
                break;
            case ["wheel", var notches]:
                Input(() => RawInput.TurnWheel(Number(notches)));
                break;
            // Unlike the steps that need a name, this accepts no words at all and then types an
            // empty text. Runs of spaces have already shrunk to one, because the line was split
            // into words and joined again.
            case ["type", .. var text]:
                Input(() => RawInput.Type(Text(text)));
                break;
            case ["autoplay"]:
                new ScriptedPlayer(game).WinLevel();
                break;
            case ["autoplay", var seconds]:
                new ScriptedPlayer(game).WinLevel(Number(seconds));
                break;
            case ["clock", var hours]:
                game.Clock.Advance(Hours(hours));
                break;
            case ["screen"]:
                output.WriteLine(Sight.Describe());
                break;
            case ["shot", .. { Length: > 0 } file]:
                game.SavePicture(Text(file));
                break;
            case ["restart"]:
                game.Restart();
                break;
            case ["kill"]:
                game.Restart(kill: true);
                break;
            default:
                throw new StepFailedException("There is no such step, or it takes other arguments.");
        }
    }

    /// <summary>
    /// Steps the game after each report, so that it has handled one input before the next line
    /// sends another.
    /// </summary>
    private void Input(Action report)
    {
        report();
        game.Step();
    }

    /// <summary>Quotes are optional; they keep a name that ends in a number in one piece.</summary>
    private static string Text(string[] words) => string.Join(' ', words).Trim('"');

    /// <summary>Scripts count from the top of the window, the engine from its bottom.</summary>
    private static Vector2 Point(string x, string y) => new(Number(x), Screen.Height - Number(y));

    /// <summary>
    /// Zero is allowed, but the clock cannot be turned back: "clock -1" fails.
    /// </summary>
    private static TimeSpan Hours(string word) =>
        Number(word) is >= 0 and <= LongestClockJumpHours and var hours
            ? TimeSpan.FromHours(hours)
            : throw new StepFailedException($"The clock moves on by 0 to {LongestClockJumpHours} hours.");

    /// <summary>
    /// "NaN" and the infinities can be parsed as floats, so they are refused separately.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, out var number) && float.IsFinite(number)
            ? number
            : throw new StepFailedException($"\"{word}\" is not a number.");
}
