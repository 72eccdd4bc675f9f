using System.Diagnostics;
using Emberdelve.Engine.Content;

namespace Emberdelve.Game.Tests.Tools;

/// <summary>The script through which ./dev and ./run build what they are about to run.</summary>
public sealed class BuildScriptTests : IDisposable
{
    private const string Program = "artifacts/bin/Tiny/release";

    /// <summary>Changes that make the program say "two", each after what it needs before the first build.</summary>
    private static readonly Dictionary<string, Case> Changes = new()
    {
        ["an edit with an old time"] = new(
            _ => { },
            test =>
            {
                // As cp -p, rsync -t and tar leave it.
                test.Write("Tiny/Program.cs", Says("two"));
                File.SetLastWriteTimeUtc(test.Source, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            }
        ),
        ["an edit of the file outside that a source links to"] = new(
            test =>
            {
                File.Move(test.Source, test._outside.File("Program.cs"));
                File.CreateSymbolicLink(test.Source, test._outside.File("Program.cs"));
            },
            test => File.WriteAllText(test._outside.File("Program.cs"), Says("two"))
        ),
        ["a Directory.Build.rsp in a folder above"] = new(
            test => test.Write("Tiny/Program.cs", $"#if TWO\n{Says("two")}\n#else\n{Says("one")}\n#endif\n"),
            test => File.WriteAllText(test._outside.File("Directory.Build.rsp"), "-p:DefineConstants=TWO")
        ),
    };

    /// <summary>The repository's parent, where the files outside it are.</summary>
    private readonly TemporaryFolder _outside = new();
    private readonly TemporaryFolder _bin = new();

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    private string Repository => _outside.File("repository");

    private string Source => Path.Combine(Repository, "Tiny", "Program.cs");

    public void Dispose()
    {
        _outside.Dispose();
        _bin.Dispose();
    }

    [Fact]
    public void A_program_is_built_again_whenever_what_it_is_built_from_or_what_it_runs_has_changed()
    {
        Start();

        Assert.Equal(("one", 1), BuildAndRun());
        Assert.Equal(("one", 1), BuildAndRun());

        MakeRepository(says: "two");
        Assert.Equal(("two", 2), BuildAndRun());

        File.AppendAllText(Path.Combine(Repository, Program, "Tiny.dll"), "\0");
        Assert.Equal(("two", 3), BuildAndRun());
        Assert.Equal(("two", 3), BuildAndRun());
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void The_next_call_runs_a_change_that_the_build_reads(string change)
    {
        Start();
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

        Write("content/levels.yaml", "two");
        Write("docs/levels.md", "two");
        Assert.Equal(("one", 1), BuildAndRun());
    }

    /// <summary>A repository whose program says "one", and a dotnet that counts its builds.</summary>
    private void Start()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The script is a POSIX shell's, and is tried where ./test runs.");
        var dotnet = FindDotnet();
        Assert.SkipWhen(dotnet is null, "There is no dotnet on the PATH.");
        MakeRepository(says: "one");
        // Outside the repository, where nothing that it writes is an input.
        File.WriteAllText(
            _bin.File("dotnet"),
            $"#!/bin/sh\n[ \"$1\" = build ] && echo >>\"$0.builds\"\nexec {dotnet} \"$@\"\n"
        );
        Run("chmod", "+x", _bin.File("dotnet"));
    }

    private void MakeRepository(string says)
    {
        Directory.CreateDirectory(Path.Combine(Repository, "tools"));
        File.Copy(
            Path.Combine(Assets.Library.Root, "..", "tools", "build"),
            Path.Combine(Repository, "tools", "build"),
            true
        );
        Write(
            "Directory.Build.props",
            "<Project><PropertyGroup><ArtifactsPath>$(MSBuildThisFileDirectory)artifacts</ArtifactsPath></PropertyGroup></Project>"
        );
        Write(
            "Tiny/Tiny.csproj",
            """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
                <UseAppHost>false</UseAppHost>
              </PropertyGroup>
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

    private (string Output, int Builds) BuildAndRun()
    {
        Run("sh", Path.Combine(Repository, "tools", "build"), "--unless-built", Program, "Tiny");
        var output = Run(_bin.File("dotnet"), Path.Combine(Repository, Program, "Tiny.dll"));
        var builds = File.ReadAllLines(_bin.File("dotnet.builds")).Length;
        return (output, builds);
    }

    private string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Repository,
        };
        start.Environment["PATH"] = $"{_bin.Path}:{Environment.GetEnvironmentVariable("PATH")}";
        using var process = new Process { StartInfo = start };
        process.Start();
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors.Result}{output.Result}");
        return output.Result;
    }

    private sealed record Case(Action<BuildScriptTests> Before, Action<BuildScriptTests> Change);

    private static string? FindDotnet() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "dotnet"))
            .FirstOrDefault(File.Exists);
}
