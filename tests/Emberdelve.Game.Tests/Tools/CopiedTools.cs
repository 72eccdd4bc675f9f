using System.Diagnostics;
using System.Text;
using Emberdelve.Engine.Content;

namespace Emberdelve.Game.Tests.Tools;

/// <summary>The developer's tools and the content, copied so that a test may spoil a file and run a verb on it.</summary>
public sealed class CopiedTools : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public CopiedTools()
    {
        _folder.CopyIn(AppContext.BaseDirectory, "bin");
        _folder.CopyIn(Assets.Library.Root, "content");
    }

    public string File(string name) => _folder.File(name);

    /// <returns>The line of a file of the content that the text starts on.</returns>
    public int LineOf(string file, string written) =>
        LineIn(System.IO.File.ReadAllText(_folder.File($"content/{file}")), written);

    /// <returns>The line that the text first starts on.</returns>
    public static int LineIn(string text, string written) =>
        text[..text.IndexOf(written, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;

    /// <summary>Replaces the first time that a file of the content writes something, or the whole file.</summary>
    /// <param name="written">Null for the whole file.</param>
    public void Spoil(string file, string? written, string slip)
    {
        var path = _folder.File($"content/{file}");
        var text = System.IO.File.ReadAllText(path);
        written ??= text;
        var at = text.IndexOf(written, StringComparison.Ordinal);
        Assert.True(at >= 0, $"content/{file} does not write '{written}'.");
        System.IO.File.WriteAllText(path, text[..at] + slip + text[(at + written.Length)..]);
    }

    /// <summary>Writes bytes where a file of the content first writes a text, in place of it.</summary>
    public void Spoil(string file, string written, byte[] slip)
    {
        var path = _folder.File($"content/{file}");
        var bytes = System.IO.File.ReadAllBytes(path);
        var at = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(written));
        Assert.True(at >= 0, $"content/{file} does not write '{written}'.");
        System.IO.File.WriteAllBytes(
            path,
            [.. bytes[..at], .. slip, .. bytes[(at + Encoding.UTF8.GetByteCount(written))..]]
        );
    }

    /// <returns>The exit code, and what was written to the terminal's error stream.</returns>
    public (int ExitCode, string Errors) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [_folder.File("bin/Emberdelve.Dev.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = _folder.Path,
        };
        using var tools = new Process { StartInfo = start };
        tools.Start();
        var (output, errors) = (tools.StandardOutput.ReadToEndAsync(), tools.StandardError.ReadToEndAsync());
        if (!tools.WaitForExit(TimeSpan.FromMinutes(2)))
            tools.Kill();

        _ = output.Result;
        return (tools.ExitCode, errors.Result.TrimEnd());
    }

    public void Dispose() => _folder.Dispose();
}
