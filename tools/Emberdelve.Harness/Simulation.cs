using Emberdelve.Engine.Network;
using Microsoft.Extensions.Time.Testing;

namespace Emberdelve.Harness;

/// <summary>
/// Runs a game without a window, on a clock that moves only when it is stepped. Every error that the game logs is
/// kept, and fails the simulation when it is disposed. <see cref="PlayerActions"/> gives it hands and eyes.
/// </summary>
public class Simulation : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly GameDefinition _game;
    private readonly SimulationOptions _options;
    private readonly TemporaryFolder _temporaryFolder = new();
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _errors = [];

    public Simulation(GameDefinition game, SimulationOptions options)
    {
        // One that failed while it was being set up was never disposed, and must not fail all that follow.
        if (Application.IsRunning)
            Application.Kill();

        (_game, _options) = (game, options);
        Clock = new FakeTimeProvider(options.StartTime);
        DataFolder = options.DataFolder ?? _temporaryFolder.Path;
        foreach (var (name, text) in options.Files)
            File.WriteAllText(DataFile(name), text);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised for every line of the log, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    public string DataFolder { get; }
    public FakeTimeProvider Clock { get; }
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>The errors that nobody has taken.</summary>
    public IReadOnlyList<LogEntry> Errors => _errors;

    /// <summary>The pages that the game asked a browser to open.</summary>
    public List<Uri> OpenedPages { get; } = [];

    public string DataFile(string name) => Path.Combine(DataFolder, name);

    public virtual void Start() =>
        Application.Boot(
            _game,
            new HostOptions
            {
                DataFolder = DataFolder,
                Log = Record,
                Clock = Clock,
                Seed = _options.Seed,
                Language = _options.Language,
                ScreenSize = _options.ScreenSize,
                IsDevelopment = _options.IsDevelopment,
                OpenPage = OpenedPages.Add,
            }
        );

    public void StepFrame(float seconds = FrameSeconds)
    {
        Http.Settle();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameLoop.Step(seconds);
        Stepped?.Invoke();
    }

    /// <summary>Returns the errors logged so far, which then no longer fail the simulation.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    /// <summary>Lets go of the log so far, and of the objects that its lines are about.</summary>
    public void ForgetLog()
    {
        lock (_log)
            _log.Clear();
    }

    /// <summary>A failure that names the errors logged so far, which are its likeliest cause.</summary>
    public StepFailedException Failure(string problem) => new(string.Join('\n', [problem, .. TakeErrors().Take(5)]));

    public virtual void Dispose()
    {
        if (Application.IsRunning)
            Application.Quit();

        _temporaryFolder.Dispose();
        if (_errors.Count > 0)
            throw Failure($"The game logged {_errors.Count} error(s).");
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry);
        }

        Logged?.Invoke(entry);
    }
}
