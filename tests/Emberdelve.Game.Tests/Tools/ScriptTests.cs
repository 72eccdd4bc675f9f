/*
 * Runs scripts of play steps in three ways: straight through the runner against a game in this
 * process, through the play verb with a data folder, and through copied tools in a process of
 * their own. The copies let a test break a content file without touching the content that other
 * tests read. Failures are judged by the line or file they name, the reason and, for the separate
 * process, the exit code.
 */
using Emberdelve.Dev.Scripts;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Game.Tests.Tools;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_wins_the_first_level_and_finds_the_lobby_after_a_kill()
    {
        using var game = TestGame.Boot();
        var output = new StringWriter();

        // The comment line is passed over, and "until Play 10" waits at most 10 seconds for the
        // lobby, so that the last step has its screen to describe.
        new ScriptRunner(game, output).Run(["# a comment", "autoplay", "kill", "until Play 10", "screen"]);

        Assert.StartsWith("scene MainScene", output.ToString());
    }

    [Fact]
    public void A_played_script_leaves_its_log_in_the_data_folder()
    {
        using var folder = new TemporaryFolder();
        var data = Directory.CreateDirectory(folder.File("data")).FullName;
        // Damaged preferences may cause only a warning: the verb must still exit with 0.
        File.WriteAllText(Path.Combine(data, Preferences.FileName), "{ damaged");
        File.WriteAllText(folder.File("script"), "wait 1");

        Assert.Equal(0, PlayVerb.Create().Parse([folder.File("script"), "--data-dir", data]).Invoke());

        var log = File.ReadAllText(Path.Combine(data, "logs", "emberdelve.log"));
        Assert.Contains("[WRN] [Preferences] " + Path.Combine(data, Preferences.FileName) + " is damaged", log);
    }

    [Theory]
    [InlineData("balance/devil.tsv", "\n1\t280\t", "\n1\tmany\t", "'health.base' in row 1 is not a number")]
    [InlineData("levels/1-01.yaml", null, "map: |\n  #####\n  #dMM#\n  #dMM#\n  #####\n", "the map has no enemy")]
    [InlineData("models/anvil.yaml", "style: {", "style: {{", "a bracket is never closed")]
    [InlineData("sounds/chest-open.yaml", "tones:", "tone:", "unknown field 'tone'")]
    [InlineData("effects/hit.yaml", "layers:", "layer:", "unknown field 'layer'")]
    [InlineData("balance/devil.tsv", "\n1\t280\t", "\n1\t-280\t", "devil.tsv:2: 'health.base' in row 1 is below 0")]
    [InlineData("texts/resources.tsv", "Кристаллы", "   ", "resources.tsv:2: the term 'crystals' has no text in 'ru'")]
    public void A_script_is_not_played_on_broken_content_but_refused_as_the_game_refuses_it(
        string file,
        string? written,
        string slip,
        string problem
    )
    {
        using var tools = new CopiedTools();
        tools.Spoil(file, written, slip);
        File.WriteAllText(tools.File("script"), "wait 1");

        var (exitCode, errors) = tools.Run("play", "script");

        // Exactly one line of errors is allowed, and it must start with the spoilt file.
        Assert.StartsWith($"content/{file}:", Assert.Single(errors.Split('\n')));
        Assert.Contains(problem, errors);
        Assert.Equal(Terminal.Failure, exitCode);
    }

    [Fact]
    public void A_script_is_not_played_on_a_text_that_is_not_utf8()
    {
        using var tools = new CopiedTools();
        // The bytes 0xFF and 0xFE never occur in UTF-8, so the file cannot be decoded from this
        // word on.
        tools.Spoil("texts/common.tsv", "Take", [0xFF, 0xFE]);
        File.WriteAllText(tools.File("script"), "wait 1");

        var (exitCode, errors) = tools.Run("play", "script");

        Assert.Equal("content/texts/common.tsv:4: the file is not UTF-8 text", errors);
        Assert.Equal(Terminal.Failure, exitCode);
    }

    [Theory]
    [InlineData("dance", "no such step")]
    [InlineData("wait long", "is not a number")]
    [InlineData("clock -1", "The clock moves on")]
    [InlineData("clock 1e30", "The clock moves on")]
    [InlineData("until Nothing 1", "No \"Nothing\" after 1 s")]
    public void A_failed_step_names_its_line_and_its_reason(string step, string reason)
    {
        using var game = TestGame.Boot();

        var failure = Assert.Throws<StepFailedException>(() => new ScriptRunner(game, TextWriter.Null).Run(["", step]));

        Assert.StartsWith($"Line 2 ({step}): ", failure.Message);
        Assert.Contains(reason, failure.Message);
    }
}
