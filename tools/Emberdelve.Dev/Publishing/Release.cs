using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using Emberdelve.Engine.Content;

namespace Emberdelve.Dev.Publishing;

/// <summary>The game for one platform, with the runtime, the content and the notices, compiled ahead for a fast start.</summary>
public sealed class Release(string platform)
{
    /// <summary>Those for which the window's native library is built.</summary>
    public static string[] Platforms => ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public static string ThisPlatform =>
        (
            OperatingSystem.IsWindows() ? "win"
            : OperatingSystem.IsMacOS() ? "osx"
            : "linux"
        ) + $"-{RuntimeInformation.OSArchitecture}".ToLowerInvariant();

    private static string Repository => Path.GetFullPath(Path.Combine(Assets.Library.Root, ".."));
    private static string Output => Path.Combine(Repository, "artifacts", "publish");

    // Apart from the everyday build, which may be a development build, and may be running.
    private static string Workshop => Path.Combine(Output, "build");

    private string Folder => Path.Combine(Output, $"Emberdelve-{platform}");
    private string Archive => Folder + (IsForWindows ? ".zip" : ".tar.gz");
    private bool IsForWindows => platform.StartsWith("win");

    /// <returns>The path of the archive. The folder that it holds lies beside it.</returns>
    public string Publish()
    {
        using var turn = WaitForTurn();
        // Nothing of an earlier publish is left to be taken for this one's, should it fail.
        File.Delete(Archive);
        MakeFolder();
        return Pack();
    }

    /// <summary>Makes the folder alone.</summary>
    /// <returns>The path of the program in it.</returns>
    public string Build()
    {
        using var turn = WaitForTurn();
        return MakeFolder();
    }

    /// <summary>Waits until no other publish runs, since each makes the same folders and archives.</summary>
    /// <returns>What to dispose of when this one is done.</returns>
    private static FileStream WaitForTurn()
    {
        Directory.CreateDirectory(Output);
        var path = Path.Combine(Output, "publishing");
        while (true)
        {
            try
            {
                // Held by the system while the file is open, and let go however the process ends.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                Thread.Sleep(200);
            }
        }
    }

    private string MakeFolder()
    {
        DeleteFolder();

        Compile();

        // Some packages bring symbols for their native libraries.
        foreach (var symbols in Directory.GetFiles(Folder, "*.pdb"))
            File.Delete(symbols);

        var notices = new ThirdPartyNotices(
            dependenciesFile: Path.Combine(Folder, "Emberdelve.deps.json"),
            restoreFile: Path.Combine(Workshop, "obj", "Emberdelve", "project.assets.json")
        );
        File.WriteAllText(Path.Combine(Folder, ThirdPartyNotices.FileName), notices.Compose());
        var program = Path.Combine(Folder, IsForWindows ? "Emberdelve.exe" : "Emberdelve");

        // A program for another platform keeps its verdict at its first start.
        if (platform == ThisPlatform)
            Check(program);
        return program;
    }

    /// <summary>
    /// Has the program check its own content, so that a publish of content that the game refuses fails, and a sound one
    /// brings the verdict that spares a new player's first start the check.
    /// </summary>
    private void Check(string program)
    {
        using var data = new TemporaryFolder();
        if (Run(program, "--check", "--data-dir", data.Path) is { ExitCode: not 0 } refused)
        {
            DeleteFolder();
            throw new StepFailedException($"The published game refuses its content: {refused.Errors.TrimEnd()}");
        }

        var verdict = data.File(ContentVerdict.FileName);
        if (!File.Exists(verdict))
            throw new StepFailedException("The published game kept no verdict on its content.");
        File.Move(verdict, Path.Combine(Folder, ContentVerdict.FileName));
    }

    // Through the script that builds what ./run and ./dev run: every project is compiled anew from the files as they
    // are, whatever their times, and one build runs at a time.
    private void Compile()
    {
        string[] arguments =
        [
            "--publish",
            Path.Combine(Repository, "src", "Emberdelve"),
            $"--runtime={platform}",
            "--self-contained",
            $"--artifacts-path={Workshop}",
            $"-p:PublishDir={Folder}{Path.DirectorySeparatorChar}",
            // A build server that outlived the build would hold its output open.
            "--disable-build-servers",
            "-p:Development=false",
            "-p:PublishReadyToRun=true",
            // Compiled as one with the runtime's libraries, or thousands of generic methods would still wait for the JIT.
            "-p:PublishReadyToRunComposite=true",
            "-p:DebugType=none",
        ];
        var (exitCode, errors) = Run(Path.Combine(Repository, "tools", "build"), arguments);
        if (exitCode == 0)
            return;

        // It may hold a build of files that changed while it was made.
        DeleteFolder();
        throw new StepFailedException($"The build for {platform} failed.\n{errors}");
    }

    private void DeleteFolder()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    /// <returns>The exit code, and what was written to the error stream.</returns>
    private static (int ExitCode, string Errors) Run(string program, params string[] arguments)
    {
        using var process = new Process { StartInfo = new(program, arguments) { RedirectStandardError = true } };
        process.Start();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }

    private string Pack()
    {
        using var archive = File.Create(Archive);
        if (IsForWindows)
        {
            ZipFile.CreateFromDirectory(Folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        }
        else
        {
            using var compressed = new GZipStream(archive, CompressionLevel.Optimal, leaveOpen: true);
            TarFile.CreateFromDirectory(Folder, compressed, includeBaseDirectory: true);
        }

        return archive.Name;
    }
}
