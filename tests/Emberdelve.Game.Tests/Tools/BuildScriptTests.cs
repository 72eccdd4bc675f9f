/*
 * Runs the real tools/build on a tiny program in a temporary repository, and tells by what the
 * program prints and by a count of builds whether the script built when it had to. A test calls
 * Start() first, which makes the repository and a shell wrapper named dotnet that comes first on
 * the PATH of the calls. Test and wrapper then signal through files beside the wrapper: while a
 * ".hold" file exists the wrapper waits and touches ".hold.seen", and it goes on once the test
 * deletes the first.
 */
using System.Diagnostics;
using Emberdelve.Engine.Content;

namespace Emberdelve.Game.Tests.Tools;

/// <summary>The script through which ./dev, ./run, ./test and ./dev publish build what they run or ship.</summary>
public sealed class BuildScriptTests : IDisposable
{
    /// <summary>
    /// Where a release build leaves Tiny.dll, counted from the repository's root. It follows from
    /// the ArtifactsPath that MakeRepository sets.
    /// </summary>
    private const string Program = "artifacts/bin/Tiny/release";
    private const string NuGetConfig = ".nuget/NuGet/NuGet.Config";
    /// <summary>
    /// The program has no unused variable, so this changes what the build reads but not what the
    /// program says.
    /// </summary>
    private const string NoWarningOfAnUnusedVariable = "is_global = true\ndotnet_diagnostic.CS0168.severity = none\n";

    /// <summary>Changes that make the program say "two", each after what it needs before the first build.</summary>
    private static readonly Dictionary<string, Case> Changes = new()
    {
        ["an edit with an old time"] = new(
            _ => { },
            test =>
            {
                // As cp -p, rsync -t and tar leave it.
                test.Write("Tiny/Program.cs", Says("two"));
                // The time is now older than the first build, so a comparison of times alone would
                // miss the edit.
                File.SetLastWriteTimeUtc(test.Source, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            }
        ),
        ["an edit of the file outside that a source links to"] = new(
            test =>
            {
                // The source becomes a link before the first build. The later edit then changes
                // only the file that it points to, and nothing inside the repository.
                File.Move(test.Source, test._outside.File("Program.cs"));
                File.CreateSymbolicLink(test.Source, test._outside.File("Program.cs"));
            },
            test => File.WriteAllText(test._outside.File("Program.cs"), Says("two"))
        ),
        ["a Directory.Build.rsp in a folder above"] = new(
            SaysTwoWhenDefined,
            test => File.WriteAllText(test._outside.File("Directory.Build.rsp"), "-p:DefineConstants=TWO")
        ),
        ["an import of MSBuild in the user's folder"] = new(
            SaysTwoWhenDefined,
            test =>
                test.WriteAtHome(
                    ".local/share/Microsoft/MSBuild/Current/Microsoft.Common.targets/ImportAfter/Two.targets",
                    "<Project><PropertyGroup><DefineConstants>$(DefineConstants);TWO</DefineConstants></PropertyGroup></Project>"
                )
        ),
        ["a variable that becomes a property which the build reads"] = new(
            SaysTwoWhenDefined,
            test => test._environment["DefineConstants"] = "TWO"
        ),
    };

    /// <summary>Changes that the program does not show, and whether a build reads them.</summary>
    private static readonly Dictionary<string, (Action<BuildScriptTests> Change, bool IsRead)> Unseen = new()
    {
        ["the user's NuGet.Config"] = (
            test =>
                test.WriteAtHome(
                    NuGetConfig,
                    "<configuration><config><add key=\"signatureValidationMode\" value=\"accept\" /></config></configuration>"
                ),
            true
        ),
        ["a .globalconfig in a folder above"] = (
            test => File.WriteAllText(test._outside.File(".globalconfig"), NoWarningOfAnUnusedVariable),
            true
        ),
        ["a global .editorconfig in a folder above"] = (
            test => File.WriteAllText(test._outside.File(".editorconfig"), NoWarningOfAnUnusedVariable),
            true
        ),
        ["a variable that dotnet reads"] = (test => test._environment["DOTNET_CLI_UI_LANGUAGE"] = "en", true),
        ["another PATH"] = (test => test._environment["PATH"] = $"{test._bin.Path}:/nowhere:{SearchPath}", false),
        ["a variable of the terminal"] = (test => test._environment["TERM_PROGRAM"] = "Emberdelve", false),
    };

    /// <summary>
    /// What the tree is made to hold before a call, while its build reads it, once the build is done and after the
    /// call; each leaves it saying "two".
    /// </summary>
    private static readonly Dictionary<string, Meanwhile> DuringTheBuild = new()
    {
        ["an edit undone after the build"] = new(
            test => test.Write("Tiny/Program.cs", Says("two")),
            test => test.Write("Tiny/Program.cs", Says("three")),
            _ => { },
            test => test.Write("Tiny/Program.cs", Says("two"))
        ),
        ["an edit undone before the build ends, with its old time"] = new(
            test => test.Write("Tiny/Program.cs", Says("two")),
            test => test.Write("Tiny/Program.cs", Says("three")),
            test =>
            {
                // The undo gets the time of the edit that the build has read, so the file's time
                // does not tell that its text has changed since.
                var time = File.GetLastWriteTimeUtc(test.Source);
                test.Write("Tiny/Program.cs", Says("two"));
                File.SetLastWriteTimeUtc(test.Source, time);
            },
            _ => { }
        ),
        ["git stash during the build, and git stash pop after it"] = new(
            test =>
            {
                // "one" is committed and "two" is not, so the stash shows the build "one" and the
                // pop brings "two" back.
                test.Git("init", "--quiet");
                test.Git("add", "Tiny");
                test.Git("commit", "--quiet", "--message", "One");
                test.Write("Tiny/Program.cs", Says("two"));
            },
            test => test.Git("stash", "--quiet"),
            _ => { },
            test => test.Git("stash", "pop", "--quiet")
        ),
        ["a branch that adds a file, checked out while the build reads and left before it ends"] = new(
            test =>
            {
                // Both branches have the same Program.cs. What the build may wrongly take in is a
                // whole file, which is gone again before the build ends.
                test.Write("Tiny/Program.cs", Says("two"));
                test.Git("init", "--quiet");
                test.Git("add", "Tiny");
                test.Git("commit", "--quiet", "--message", "Two");
                test.Git("checkout", "--quiet", "-b", "three");
                // A module initializer runs before the program's own code, so a build that took in
                // this file prints "threetwo" and is told from one that did not.
                test.Write(
                    "Tiny/Three.cs",
                    """
                    static class Three
                    {
                        [System.Runtime.CompilerServices.ModuleInitializer]
                        internal static void Say() => System.Console.Write("three");
                    }
                    """
                );
                test.Git("add", "Tiny");
                test.Git("commit", "--quiet", "--message", "Three");
                // The dash goes back to the branch before, whose name depends on the version and
                // settings of git.
                test.Git("checkout", "--quiet", "-");
            },
            test => test.Git("checkout", "--quiet", "three"),
            test => test.Git("checkout", "--quiet", "-"),
            _ => { }
        ),
    };

    /// <summary>How ./run and ./dev, ./test, and ./dev publish call the script, and where the program is then.</summary>
    private static readonly Dictionary<string, (string[] Arguments, string Program)> Ways = new()
    {
        ["./run and ./dev"] = (["--unless-built", Program, "Tiny"], Program),
        ["./test"] = (["Tiny"], Program),
        ["./dev publish"] = (["--publish", "Tiny", "-p:PublishDir=../artifacts/published/"], "artifacts/published"),
    };

    /// <summary>The repository's parent, where the files outside it are.</summary>
    private readonly TemporaryFolder _outside = new();
    /// <summary>
    /// Holds the wrapper, the files through which it is steered, and the list of its builds.
    /// </summary>
    private readonly TemporaryFolder _bin = new();

    /// <summary>The user's home folder, for the files that MSBuild and NuGet look for there.</summary>
    private readonly TemporaryFolder _home = new();

    /// <summary>Variables that the calls have, beside or in place of this process's own.</summary>
    private readonly Dictionary<string, string> _environment = [];

    /// <summary>
    /// The theories take names, as the delegates behind them cannot be serialised as test data. A
    /// new entry in a table becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];
    public static TheoryData<string> UnseenNames => [.. Unseen.Keys];
    public static TheoryData<string> DuringTheBuildNames => [.. DuringTheBuild.Keys];
    public static TheoryData<string> WayNames => [.. Ways.Keys];

    /// <summary>
    /// The PATH of the test process, without the wrapper, so the real dotnet can be looked up on
    /// it.
    /// </summary>
    private static string SearchPath => Environment.GetEnvironmentVariable("PATH") ?? "";

    private string Repository => _outside.File("repository");

    private string Source => Path.Combine(Repository, "Tiny", "Program.cs");

    public void Dispose()
    {
        _outside.Dispose();
        _bin.Dispose();
        _home.Dispose();
    }

    [Fact]
    public void A_program_is_built_again_whenever_what_it_is_built_from_or_what_it_runs_has_changed()
    {
        Start();

        Assert.Equal(("one", 1), BuildAndRun());
        // Nothing has changed since the call above, so the count has to stay at 1.
        Assert.Equal(("one", 1), BuildAndRun());

        MakeRepository(says: "two");
        Assert.Equal(("two", 2), BuildAndRun());

        // One more byte in the built file, with no source changed, has to cost a build: the script
        // also checks the output that it would run.
        File.AppendAllText(Path.Combine(Repository, Program, "Tiny.dll"), "\0");
        Assert.Equal(("two", 3), BuildAndRun());
        Assert.Equal(("two", 3), BuildAndRun());
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void The_next_call_runs_a_change_that_the_build_reads(string change)
    {
        Start();
        // The preparation must leave the program saying "one", or the change after it would prove
        // nothing.
        Changes[change].Before(this);
        Assert.Equal(("one", 1), BuildAndRun());

        Changes[change].Change(this);
        Assert.Equal(("two", 2), BuildAndRun());
    }

    [Fact]
    public void An_edit_of_what_the_programs_read_as_they_run_costs_no_build()
    {
        Start();
        Write("content/levels.yaml", "one");
        Write("docs/levels.md", "one");
        Assert.Equal(("one", 1), BuildAndRun());

        // The project names the content folder, but only for publishing, so an edit there must not
        // make the script build before a run.
        Write("content/levels.yaml", "two");
        Write("docs/levels.md", "two");
        Assert.Equal(("one", 1), BuildAndRun());
    }

    [Theory]
    [MemberData(nameof(UnseenNames))]
    public void A_change_costs_a_build_when_a_build_reads_it_and_only_then(string change)
    {
        Start();
        Assert.Equal(("one", 1), BuildAndRun());

        Unseen[change].Change(this);
        // The program says "one" either way, so only the count tells whether there was a build.
        Assert.Equal(("one", Unseen[change].IsRead ? 2 : 1), BuildAndRun());
    }

    [Theory]
    [MemberData(nameof(WayNames))]
    public void An_edit_with_an_old_time_is_built_whichever_way_the_program_is_built(string way)
    {
        Start();
        var (arguments, program) = Ways[way];
        // The count is left out here, since only the first of the ways passes --unless-built.
        Assert.Equal("one", BuildAndRun(arguments, program).Output);

        Changes["an edit with an old time"].Change(this);
        Assert.Equal("two", BuildAndRun(arguments, program).Output);
    }

    [Theory]
    [MemberData(nameof(DuringTheBuildNames))]
    public void A_change_during_a_build_is_what_the_next_call_builds(string change)
    {
        Start();
        Assert.Equal(("one", 1), BuildAndRun());
        var meanwhile = DuringTheBuild[change];
        meanwhile.Before(this);

        // The call itself may end with a program from either state of the tree. What counts is
        // that the next call does not take that program for up to date.
        Finish(CallDuring(meanwhile, Ways["./run and ./dev"].Arguments));

        meanwhile.After(this);
        Assert.Equal("two", BuildAndRun().Output);
    }

    [Theory]
    [MemberData(nameof(DuringTheBuildNames))]
    public void A_publish_during_which_the_tree_changed_ships_the_tree_as_it_is_after(string change)
    {
        Start();
        var meanwhile = DuringTheBuild[change];
        meanwhile.Before(this);
        var (arguments, published) = Ways["./dev publish"];

        Finish(CallDuring(meanwhile, arguments));

        var shipped = Run(_bin.File("dotnet"), Path.Combine(Repository, published, "Tiny.dll"));
        // The shipped program is compared with a new build of the tree and not with "two", because
        // After is not run here. With the edit undone after the build, for example, the tree still
        // says "three" at this point.
        Assert.Equal(BuildAndRun().Output, shipped);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_publish_during_which_its_content_was_edited_and_put_back_ships_the_content_of_the_tree(
        bool withItsOldTime
    )
    {
        Start();
        Write("content/says.txt", "one");
        var content = Path.Combine(Repository, "content", "says.txt");
        var time = File.GetLastWriteTimeUtc(content);
        var (arguments, published) = Ways["./dev publish"];
        // Both files must exist before the call starts. The first stops the wrapper before the
        // build, the second after the publish has copied its files.
        File.WriteAllText(_bin.File("dotnet.hold"), "");
        File.WriteAllText(_bin.File("dotnet.published.hold"), "");

        using var call = Call(arguments);
        WaitFor("dotnet.hold.seen");
        Write("content/says.txt", "two");
        File.Delete(_bin.File("dotnet.hold"));
        // Put back once the publish has copied the edit, as an editor's undo or cp -p would.
        WaitFor("dotnet.published.hold.seen");
        Write("content/says.txt", "one");
        // With the old time restored, neither the text nor the time of the file shows at the end
        // that it was ever edited.
        if (withItsOldTime)
            File.SetLastWriteTimeUtc(content, time);
        File.Delete(_bin.File("dotnet.published.hold"));

        Finish(call);

        Assert.Equal("one", File.ReadAllText(Path.Combine(Repository, published, "content", "says.txt")));
        // The second build shows that the script noticed the edit and went round again.
        Assert.Equal(2, File.ReadAllLines(_bin.File("dotnet.builds")).Length);
    }

    [Fact]
    public async Task A_publish_during_each_of_whose_builds_the_tree_changes_fails_in_one_line()
    {
        Start();
        // The dotnet of the test then touches the file during each build, as an editor that saves on its own would.
        File.WriteAllText(_bin.File("dotnet.touch"), Source);

        using var call = Call(Ways["./dev publish"].Arguments);
        // Reading starts before the wait, because a process that fills the pipe of its standard
        // error would otherwise block and never end.
        var errors = call.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        var exitCode = End(call);

        Assert.NotEqual(0, exitCode);
        Assert.Single((await errors).TrimEnd('\n').Split('\n'));
        // The script gives up after the third build, so a tree that keeps changing cannot hold it
        // forever.
        Assert.Equal(3, File.ReadAllLines(_bin.File("dotnet.builds")).Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_call_that_waits_for_another_build_says_so_once(bool withFlock)
    {
        Start();
        Assert.Equal(("one", 1), BuildAndRun());
        // The script has one way to lock with flock and another without it, and both have to
        // behave the same.
        if (!withFlock)
            HideFlock();

        MakeRepository(says: "two");
        File.WriteAllText(_bin.File("dotnet.hold"), "");
        using var building = Call(Ways["./run and ./dev"].Arguments);
        // Only once the first call is inside its build does it surely hold the lock, so the second
        // is started after this.
        WaitFor("dotnet.hold.seen");
        using var waiting = Call(Ways["./run and ./dev"].Arguments);
        // The line has to come while the first build is still held, which is why it is read before
        // the hold is deleted. The limit of a minute turns silence into a failure.
        var said = await waiting
            .StandardError.ReadLineAsync(TestContext.Current.CancellationToken)
            .AsTask()
            .WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        // Read now, since Finish disposes of the process.
        var owner = building.Id;
        File.Delete(_bin.File("dotnet.hold"));
        Finish(building);

        Assert.Contains($"another build of this repository (process {owner})", said);
        // The one line has been read already, so anything left here would be a second message.
        Assert.Equal("", Finish(waiting));
        Assert.Equal(("two", 2), BuildAndRun());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void A_lock_that_a_killed_build_left_without_its_owner_is_taken_back(int secondsAgo, bool isWaitedFor)
    {
        Start();
        Assert.Equal(("one", 1), BuildAndRun());
        HideFlock();
        // As a build that was killed between making the lock and writing its owner leaves it.
        var lockFolder = Directory.CreateDirectory(Path.Combine(Repository, "artifacts", "stamps", "lock.d"));
        // A fresh folder may belong to a build that is about to write its owner, so it is waited
        // for, with one line. One that is 60 seconds old is taken over without a word.
        lockFolder.LastWriteTimeUtc = DateTime.UtcNow - TimeSpan.FromSeconds(secondsAgo);

        MakeRepository(says: "two");
        var errors = Finish(Call(Ways["./run and ./dev"].Arguments));

        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(isWaitedFor ? 1 : 0, lines.Length);
        Assert.All(lines, line => Assert.StartsWith("Waiting for another build of this repository", line));
        Assert.Equal(("two", 2), BuildAndRun());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Calls_at_once_wait_for_one_build_and_run_what_it_built(bool withFlock)
    {
        Start();
        Assert.Equal(("one", 1), BuildAndRun());
        if (!withFlock)
        {
            // The lock gets the ID of a process that has ended, so its owner is no longer running
            // and the four calls must not wait for it.
            HideFlock();
            // As a build that was killed leaves it.
            using var ended = Start("true");
            ended.WaitForExit();
            Write("artifacts/stamps/lock.d/owner", $"{ended.Id}\n");
        }

        MakeRepository(says: "two");
        var calls = Enumerable.Range(0, 4).Select(_ => Task.Run(() => BuildAndRun())).ToArray();

        Assert.All(await Task.WhenAll(calls), call => Assert.Equal("two", call.Output));
        // One build before the change and one for all four calls: three of them have to find the
        // program already built once they get the lock.
        Assert.Equal(2, File.ReadAllLines(_bin.File("dotnet.builds")).Length);
    }

    /// <summary>A repository whose program says "one", and a dotnet that counts its builds.</summary>
    private void Start()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The script is a POSIX shell's, and is tried where ./test runs.");
        // The wrapper calls the real dotnet by its full path. By name it would find itself, being
        // first on the PATH.
        var dotnet = FindDotnet();
        Assert.SkipWhen(dotnet is null, "There is no dotnet on the PATH.");
        MakeRepository(says: "one");
        // As the first restore leaves it, which would otherwise change it while the first build reads it.
        WriteAtHome(NuGetConfig, "<configuration />");
        Run("chmod", "600", _home.File(NuGetConfig));
        // Outside the repository, where nothing that it writes is an input.
        File.WriteAllText(
            _bin.File("dotnet"),
            $$"""
            #!/bin/sh
            hold() { while [ -e "$1" ]; do touch "$1.seen"; sleep 0.05; done; }
            if [ "$1" = publish ]; then
              {{dotnet}} "$@" || exit
              hold "$0.published.hold"
              exit
            fi
            [ "$1" = build ] || exec {{dotnet}} "$@"
            echo >>"$0.builds"
            hold "$0.hold"
            if [ -e "$0.touch" ]; then
              touched=$(cat "$0.touch") started="{{Repository}}/artifacts/stamps/started"
              # Again until the file's time is past the round's start, which one in the same tick of the clock is not.
              touch "$touched"
              while [ -e "$started" ] && [ -z "$(find "$touched" -newer "$started")" ]; do touch "$touched"; done
            fi
            {{dotnet}} "$@" || exit
            hold "$0.built.hold"

            """
        );
        Run("chmod", "+x", _bin.File("dotnet"));
    }

    /// <summary>
    /// Starts the script while the dotnet of the test waits at each of two files, before the build and after it, and
    /// has the tree changed at each.
    /// </summary>
    private Process CallDuring(Meanwhile meanwhile, string[] arguments)
    {
        // Both files are made before the call, or the wrapper could run past the place where it
        // has to wait.
        File.WriteAllText(_bin.File("dotnet.hold"), "");
        File.WriteAllText(_bin.File("dotnet.built.hold"), "");
        var call = Call(arguments);
        WaitFor("dotnet.hold.seen");
        // The change is made while the wrapper waits, after the script has begun its round but
        // before the real build reads the sources.
        meanwhile.WhileRead(this);
        File.Delete(_bin.File("dotnet.hold"));
        WaitFor("dotnet.built.hold.seen");
        // The real build has ended but the script has not got control back, so this change falls
        // before any check that it makes afterwards.
        meanwhile.WhenBuilt(this);
        File.Delete(_bin.File("dotnet.built.hold"));
        return call;
    }

    private Process Call(string[] arguments) => Start("sh", [Path.Combine(Repository, "tools", "build"), .. arguments]);

    /// <summary>Waits for a call of the script that has to succeed.</summary>
    /// <returns>What it wrote to standard error.</returns>
    private static string Finish(Process call)
    {
        using (call)
        {
            var errors = call.StandardError.ReadToEndAsync();
            // The script's own messages become the text of the failure.
            Assert.True(End(call) == 0, errors.Result);
            return errors.Result;
        }
    }

    private static int End(Process call)
    {
        // The limit keeps a script that waits for a lock forever from hanging the whole run.
        Assert.True(call.WaitForExit(TimeSpan.FromMinutes(2)), "The build did not end.");
        return call.ExitCode;
    }

    /// <summary>Leaves the script a PATH of the commands that it needs, without flock.</summary>
    private void HideFlock()
    {
        var tools = Directory.CreateDirectory(_bin.File("tools")).FullName;
        var commands =
            "sh awk cat cut date dirname env find grep mkdir mv rm sed sha256sum sleep sort stat touch tr xargs";
        // Each command is looked up on the full PATH and linked into the folder. That must come
        // before the PATH is replaced below. A command that the script or the wrapper newly uses
        // has to join the list.
        foreach (var command in commands.Split(' '))
            File.CreateSymbolicLink(Path.Combine(tools, command), Run("sh", "-c", $"command -v {command}").Trim());
        // The wrapper's folder stays first, so builds are still counted and held.
        _environment["PATH"] = $"{_bin.Path}:{tools}";
    }

    /// <summary>
    /// The calls have an empty home folder and so no git identity, without which a commit fails.
    /// </summary>
    private void Git(params string[] arguments) =>
        Run("git", ["-c", "user.name=Emberdelve", "-c", "user.email=tests@emberdelve.invalid", .. arguments]);

    /// <summary>
    /// Looks every 20 ms for a file that the wrapper makes, and fails after a minute if the script
    /// never gets that far.
    /// </summary>
    private void WaitFor(string file)
    {
        var until = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        while (!File.Exists(_bin.File(file)))
        {
            Assert.True(DateTime.UtcNow < until, $"The build never came to {file}.");
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Says "one" until something outside the source defines TWO, so that "two" proves that the
    /// build read the setting.
    /// </summary>
    private static void SaysTwoWhenDefined(BuildScriptTests test) =>
        test.Write("Tiny/Program.cs", $"#if TWO\n{Says("two")}\n#else\n{Says("one")}\n#endif\n");

    private void MakeRepository(string says)
    {
        Directory.CreateDirectory(Path.Combine(Repository, "tools"));
        // Copies the script of this very repository, so the tests try the one in use. Overwriting
        // is allowed because tests call this method again to change what the program says.
        File.Copy(
            Path.Combine(Assets.Library.Root, "..", "tools", "build"),
            Path.Combine(Repository, "tools", "build"),
            true
        );
        Write(
            "Directory.Build.props",
            "<Project><PropertyGroup><ArtifactsPath>$(MSBuildThisFileDirectory)artifacts</ArtifactsPath></PropertyGroup></Project>"
        );
        // Without an app host the build leaves only a Tiny.dll to run through dotnet, the same
        // file name for a build and a publish.
        Write(
            "Tiny/Tiny.csproj",
            """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
                <UseAppHost>false</UseAppHost>
              </PropertyGroup>
              <ItemGroup>
                <None Include="../content/**" LinkBase="content" CopyToPublishDirectory="Always" />
              </ItemGroup>
            </Project>
            """
        );
        Write("Tiny/Program.cs", Says(says));
    }

    private static string Says(string text) => $"System.Console.Write(\"{text}\");";

    /// <summary>Writes a file of the repository, and its folder if there is none.</summary>
    private void Write(string name, string text)
    {
        var path = Path.Combine(Repository, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private (string Output, int Builds) BuildAndRun() => BuildAndRun(Ways["./run and ./dev"].Arguments, Program);

    private (string Output, int Builds) BuildAndRun(string[] arguments, string program)
    {
        Run("sh", [Path.Combine(Repository, "tools", "build"), .. arguments]);
        // The program is started through the wrapper, which passes on what is neither a build nor
        // a publish without counting it.
        var output = Run(_bin.File("dotnet"), Path.Combine(Repository, program, "Tiny.dll"));
        // The wrapper adds an empty line at each "build" command, so the number of lines is the
        // number of builds since Start().
        var builds = File.ReadAllLines(_bin.File("dotnet.builds")).Length;
        return (output, builds);
    }

    private void WriteAtHome(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_home.File(name))!);
        File.WriteAllText(_home.File(name), text);
    }

    private string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        // Both streams are read at the same time and before the wait, as a full pipe would stop
        // the process.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors.Result}{output.Result}");
        return output.Result;
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Repository,
        };
        start.Environment["PATH"] = $"{_bin.Path}:{SearchPath}";
        start.Environment["HOME"] = _home.Path;
        // If set, this variable would lead .NET away from .local/share in the temporary home
        // folder, and the import placed there would not be found.
        start.Environment.Remove("XDG_DATA_HOME");
        // These come last so that a test can replace what is set above, as HideFlock does with the
        // PATH.
        foreach (var (name, value) in _environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private sealed record Case(Action<BuildScriptTests> Before, Action<BuildScriptTests> Change);

    /// <summary>
    /// CallDuring runs WhileRead and WhenBuilt at its two holds. Before and After are left to the
    /// test, which may skip the last.
    /// </summary>
    private sealed record Meanwhile(
        Action<BuildScriptTests> Before,
        Action<BuildScriptTests> WhileRead,
        Action<BuildScriptTests> WhenBuilt,
        Action<BuildScriptTests> After
    );

    /// <summary>
    /// Gives the first dotnet on the PATH, as a shell would choose it, or null, on which Start()
    /// skips the test.
    /// </summary>
    private static string? FindDotnet() =>
        SearchPath
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "dotnet"))
            .FirstOrDefault(File.Exists);
}
