using System.Diagnostics;
using Emberdelve.Dev;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Window.Tests;

/// <summary>The real executable, started in the ways that it must refuse: one line, and no crash.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ProcessStartInfo _start = new("dotnet") { RedirectStandardError = true };
    private string _programFolder = AppContext.BaseDirectory;

    public RefusalTests()
    {
        VirtualScreen.EnsureDisplay();
        _start.Environment["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY");
    }

    private string DataFolder => Path.Combine(_folder.Path, "data");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--turbo", "on")]
    [InlineData("--size", "10x10")]
    [InlineData("--seed", "many")]
    [InlineData("--language", "xx")]
    public void A_bad_option_is_named(string option, string value) =>
        AssertRefused(option, Terminal.BadUsage, option, value);

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_desktop_that_cannot_show_the_game_is_told_so(string variable, string value, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can a desktop be spoilt from outside.");
        _start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        _start.Environment[variable] = value;

        AssertRefused(reason);
    }

    [Fact]
    public void A_data_folder_where_nothing_could_be_saved_is_not_played_on()
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, Preferences.FileName));

        AssertRefused(Preferences.FileName);
    }

    [Fact]
    public void A_bad_services_file_is_named_with_its_line()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "services.json"), "{ sandbox");

        AssertRefused("services.json, line 1");
    }

    [Fact]
    public void A_second_copy_leaves_the_folder_to_the_first()
    {
        using var first = TestEngine.Boot();
        Preferences.Open(DataFolder);

        AssertRefused("Another copy");
    }

    [Fact]
    public void A_broken_file_stops_the_start_even_if_only_a_level_would_read_it()
    {
        CopyProgram();
        File.AppendAllText(Path.Combine(_programFolder, "content/models/block-dirt.yaml"), "smell: earthy\n");

        AssertRefused("content/models/block-dirt.yaml:");
    }

    /// <summary>A file that only a service reads, and slips that only a check across files finds, as ./dev check does.</summary>
    [Theory]
    [InlineData("services/sandbox-store.yaml", "usd: 0.99", "usd: -0.99", 8, "a price cannot be below 0")]
    [InlineData(
        "publisher/LocalAd.yaml",
        "picture: units/dwarf",
        "picture: units/gnome",
        5,
        "there is no Sprite 'units/gnome'"
    )]
    [InlineData("settings/game.yaml", "SmallGemsPack: 100", "SmallGemsPack: 0", 90, "SmallGemsPack must grant")]
    [InlineData("texts/lobby.tsv", "Win all {1}", "Win all {3}", 2, "the text of 'Unlock' in 'en' holds {3}")]
    [InlineData("tutorials/hand.yaml", "trigger: Click", "trigger: Clik", 4, "no code sets the trigger 'Clik'")]
    public void A_slip_that_the_game_would_meet_only_later_stops_the_start(
        string file,
        string written,
        string slip,
        int line,
        string problem
    )
    {
        CopyProgram();
        Spoil(file, written, slip);

        AssertRefused($"content/{file}:{line}: {problem}");
    }

    [Fact]
    public void A_level_without_an_enemy_stops_the_start_and_is_never_won_unplayed()
    {
        CopyProgram();
        File.WriteAllText(
            Path.Combine(_programFolder, "content/levels/1-01.yaml"),
            "# Nobody home.\nmap: |\n  ######\n  #dMM.#\n  #dMM.#\n  ######\n"
        );

        AssertRefused("content/levels/1-01.yaml:2: the map has no enemy");
    }

    [Fact]
    public void A_text_defined_twice_stops_the_start_with_the_line_of_the_second()
    {
        CopyProgram();
        var file = Path.Combine(_programFolder, "content/texts/ads.tsv");
        var lines = File.ReadAllLines(file);
        File.WriteAllLines(file, [.. lines, "", lines[1]]);

        AssertRefused(
            $"content/texts/ads.tsv:{lines.Length + 2}: the term '{lines[1].Split('\t')[0]}' is defined twice"
        );
    }

    /// <summary>
    /// A verdict of the content before a slip, one of the slipped content from another build, and one that is none at
    /// all let nothing through that the check refuses, from beside the program or from the data folder; and a refusal
    /// keeps no verdict.
    /// </summary>
    [Theory]
    [InlineData(Verdicts.KeptBeforeTheSlip)]
    [InlineData(Verdicts.FromAnotherBuild)]
    [InlineData(Verdicts.Foreign)]
    public void A_verdict_lets_no_slip_through(Verdicts kept)
    {
        CopyProgram();
        if (kept is Verdicts.KeptBeforeTheSlip)
            KeepInTheDataFolder();
        Spoil("tutorials/hand.yaml", "trigger: Click", "trigger: Clik");
        var slipped = Verdict();
        if (kept is Verdicts.FromAnotherBuild)
            Ship(ContentVerdict.KeyOf(Content.Mark, program: typeof(Asset).Assembly));
        if (kept is Verdicts.Foreign)
            Ship("sound");

        AssertRefused("content/tutorials/hand.yaml:4: no code sets the trigger 'Clik'");
        AssertRefused("content/tutorials/hand.yaml:4: no code sets the trigger 'Clik'", options: "--check");
        Assert.False(slipped.IsKept());
    }

    [Fact]
    public void A_sound_check_is_kept_and_spares_the_next_start_the_check()
    {
        CopyProgram();
        KeepInTheDataFolder();
        Assert.True(Verdict().IsKept());

        // A verdict is no lock: whoever may edit the content may also write the key of what they made.
        Spoil("tutorials/hand.yaml", "trigger: Click", "trigger: Clik");
        Ship(Verdict().Key);
        Assert.Equal((0, ""), Run("--check"));
    }

    /// <summary>
    /// A verdict is of the content that the check read: a file saved while a first start checks the content, with no
    /// verdict anywhere yet, is checked whole at the next start.
    /// </summary>
    [Fact]
    public void A_file_changed_while_the_content_is_checked_is_checked_at_the_next_start()
    {
        CopyProgram();
        File.Delete(Path.Combine(_programFolder, ContentVerdict.FileName));
        var checking = Verdict();
        Assert.False(checking.IsKept());

        // The check has read the files and found them sound when the slip is saved.
        Spoil("tutorials/hand.yaml", "trigger: Click", "trigger: Clik");
        checking.Keep();

        AssertRefused("content/tutorials/hand.yaml:4: no code sets the trigger 'Clik'", options: "--check");
    }

    /// <summary>
    /// Nor is it a verdict of the content that its key was made of, where the check read another: a slip mended while
    /// the check runs, and saved again afterwards, is checked whole at the next start.
    /// </summary>
    [Fact]
    public void A_slip_mended_only_while_the_content_is_checked_is_checked_at_the_next_start()
    {
        CopyProgram();
        Spoil("tutorials/hand.yaml", "trigger: Click", "trigger: Clik");
        var checking = Verdict();
        Assert.False(checking.IsKept());

        // The check reads the mended file and finds the content sound; the slip comes back after it.
        Spoil("tutorials/hand.yaml", "trigger: Clik", "trigger: Click");
        checking.Keep();
        Spoil("tutorials/hand.yaml", "trigger: Click", "trigger: Clik");

        AssertRefused("content/tutorials/hand.yaml:4: no code sets the trigger 'Clik'", options: "--check");
    }

    public enum Verdicts
    {
        KeptBeforeTheSlip,
        FromAnotherBuild,
        Foreign,
    }

    private ContentLibrary Content => new(Path.Combine(_programFolder, "content"));

    private ContentVerdict Verdict() => new(Content, _programFolder, DataFolder);

    /// <summary>Puts a verdict beside the program, as a publish does.</summary>
    private void Ship(string key) => File.WriteAllText(Path.Combine(_programFolder, ContentVerdict.FileName), key);

    /// <summary>Has the copy check its content whole, and keep the verdict in the data folder.</summary>
    private void KeepInTheDataFolder()
    {
        File.Delete(Path.Combine(_programFolder, ContentVerdict.FileName));
        Assert.Equal((0, ""), Run("--check"));
        Assert.True(File.Exists(Verdict().File));
    }

    /// <summary>A copy of the program with sound content, and the verdict that its publish would bring.</summary>
    private void CopyProgram()
    {
        _programFolder = _folder.Path;
        _folder.CopyIn(AppContext.BaseDirectory);
        _folder.CopyIn(Assets.Library.Root, "content");
        Ship(Verdict().Key);
    }

    private void Spoil(string file, string written, string slip)
    {
        var path = Path.Combine(_programFolder, "content", file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(written, slip, StringComparison.Ordinal));
    }

    private void AssertRefused(string reason, int exitCode = Terminal.Failure, params string[] options)
    {
        var (exited, errors) = Run(options);

        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(exitCode, exited);
    }

    /// <returns>The exit code, and what was written to the terminal's error stream.</returns>
    private (int ExitCode, string Errors) Run(params string[] options)
    {
        _start.ArgumentList.Clear();
        string[] arguments = [Path.Combine(_programFolder, "Emberdelve.dll"), "--data-dir", DataFolder, .. options];
        Array.ForEach(arguments, _start.ArgumentList.Add);
        using var game = new Process { StartInfo = _start };
        game.Start();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        return (game.ExitCode, errors.Result.TrimEnd());
    }
}
