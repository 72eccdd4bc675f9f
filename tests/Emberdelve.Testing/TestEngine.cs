using Emberdelve.Engine.Input;
using Emberdelve.Engine.Network;
using Microsoft.Extensions.Time.Testing;

namespace Emberdelve.Testing;

/// <summary>The engine without a game or a window, on a simulated clock. A logged error fails the test.</summary>
public sealed class TestEngine : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly GameDefinition _game;
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _unexpectedErrors = [];

    private TestEngine(GameDefinition game) => _game = game;

    public TemporaryFolder DataFolder { get; } = new();
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero));
    public IReadOnlyList<LogEntry> Log => _log;
    public Node Root => SceneDirector.Current.Root;

    /// <summary>Boots into one scene, empty unless <paramref name="build"/> fills it.</summary>
    public static TestEngine Boot(Action<Node>? build = null) =>
        Boot(new GameDefinition { Scenes = [new SceneDefinition("Test", "Test", build ?? (_ => { }))] });

    public static TestEngine Boot(GameDefinition game) => new TestEngine(game).Start();

    /// <summary>Puts a component on a new node of the scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        var node = new Node(typeof(T).Name) { component };
        SceneDirector.Container.InjectTree(node);
        Root.Add(node);
        return component;
    }

    public TestEngine Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Http.Settle();
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            FrameLoop.Step(seconds);
        }

        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public TestEngine Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public TestEngine RunUntil(Func<bool> condition, float seconds = 60)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"Still waiting after {seconds} s.\n{string.Join('\n', _unexpectedErrors)}");

            Step();
        }

        return this;
    }

    /// <summary>Presses and releases the mouse at a point in screen pixels from the bottom left.</summary>
    public TestEngine Click(Vector2 point)
    {
        RawInput.Press(point);
        RawInput.Release(point);
        return Step(2);
    }

    /// <summary>Quits in order, or drops everything unflushed, and boots again on the same data folder.</summary>
    public TestEngine Restart(bool kill = false)
    {
        if (kill)
            Application.Kill();
        else
            Application.Quit();

        return Start();
    }

    /// <summary>Returns the errors logged so far, which then no longer fail the test.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. _unexpectedErrors];
        _unexpectedErrors.Clear();
        return errors;
    }

    public void Dispose()
    {
        if (Application.IsRunning)
            Application.Quit();

        DataFolder.Dispose();
        if (_unexpectedErrors.Count > 0)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', _unexpectedErrors)}");
    }

    private TestEngine Start()
    {
        Application.Boot(
            _game,
            new HostOptions
            {
                DataFolder = DataFolder.Path,
                Log = Record,
                Clock = Clock,
                Language = "en",
            }
        );
        return this;
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error)
                _unexpectedErrors.Add(entry);
        }
    }
}
