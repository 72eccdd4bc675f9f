using Corvane.Ruruzo;

namespace Emberdelve.Sandbox.Reporting;

/// <summary>The file where every analytics event ends up, one JSON object a line. Nothing leaves the computer.</summary>
public sealed class AnalyticsJournal(string folder)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full journal replaces this one, so the two never take more than twice the cap.</summary>
    public const string OlderFileName = "analytics.old.jsonl";

    public const int MaxBytes = 2 << 20;

    private readonly string _path = Path.Combine(folder, FileName);
    private bool _isFailing;

    public void Append(string provider, string name, object? parameters = null)
    {
        var line = EventJson.Write(
            new
            {
                provider,
                @event = name,
                parameters = parameters ?? new object(),
            }
        );

        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= MaxBytes } full)
                full.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);

            File.AppendAllText(_path, line + '\n');
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must cost the event alone, not the purchase or the win that sent it.
            if (!_isFailing)
                Logger.Warning($"[Sandbox] Cannot write {FileName}: {error.Message}");
            _isFailing = true;
        }
    }
}
