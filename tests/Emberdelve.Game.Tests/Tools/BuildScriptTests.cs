using System.Diagnostics;
using Emberdelve.Engine.Content;

namespace Emberdelve.Game.Tests.Tools;

/// <summary>The script through which ./dev and ./run build what they are about to run.</summary>
public sealed class BuildScriptTests : IDisposable
{
    private const string Program = "artifacts/bin/Tiny/release";

    private readonly TemporaryFolder _repository = new();
    private readonly TemporaryFolder _bin = new();

    public void Dispose()
    {
        _repository.Dispose();
        _bin.Dispose();
    }

    [Fact]
    public void A_program_is_built_again_whenever_what_it_is_built_from_or_what_it_runs_has_changed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The script is a POSIX shell's, and is tried where ./test runs.");
        var dotnet = FindDotnet();
        Assert.SkipWhen(dotnet is null, "There is no dotnet on the PATH.");
        MakeRepository(says: "one");
        // A dotnet that counts its builds, outside the repository, where nothing that it writes is an input.
        File.WriteAllText(
            _bin.File("dotnet"),
            $"#!/bin/sh\n[ \"$1\" = build ] && echo >>\"$0.builds\"\nexec {dotnet} \"$@\"\n"
        );
        Run("chmod", "+x", _bin.File("dotnet"));

        Assert.Equal(("one", 1), BuildAndRun());
        Assert.Equal(("one", 1), BuildAndRun());

        MakeRepository(says: "two");
        Assert.Equal(("two", 2), BuildAndRun());

        File.AppendAllText(_repository.File($"{Program}/Tiny.dll"), "\0");
        Assert.Equal(("two", 3), BuildAndRun());
        Assert.Equal(("two", 3), BuildAndRun());
    }

    private void MakeRepository(string says)
    {
        var tools = Directory.CreateDirectory(_repository.File("tools")).FullName;
        File.Copy(Path.Combine(Assets.Library.Root, "..", "tools", "build"), Path.Combine(tools, "build"), true);
        File.WriteAllText(
            _repository.File("Directory.Build.props"),
            "<Project><PropertyGroup><ArtifactsPath>$(MSBuildThisFileDirectory)artifacts</ArtifactsPath></PropertyGroup></Project>"
        );
        var project = Directory.CreateDirectory(_repository.File("Tiny")).FullName;
        File.WriteAllText(
            Path.Combine(project, "Tiny.csproj"),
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
        File.WriteAllText(Path.Combine(project, "Program.cs"), $"System.Console.Write(\"{says}\");");
    }

    private (string Output, int Builds) BuildAndRun()
    {
        Run("sh", _repository.File("tools/build"), "--unless-built", Program, "Tiny");
        var output = Run(_bin.File("dotnet"), _repository.File($"{Program}/Tiny.dll"));
        var builds = File.ReadAllLines(_bin.File("dotnet.builds")).Length;
        return (output, builds);
    }

    private string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = _repository.Path,
        };
        start.Environment["PATH"] = $"{_bin.Path}:{Environment.GetEnvironmentVariable("PATH")}";
        using var process = new Process { StartInfo = start };
        process.Start();
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors.Result}{output.Result}");
        return output.Result;
    }

    private static string? FindDotnet() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "dotnet"))
            .FirstOrDefault(File.Exists);
}
