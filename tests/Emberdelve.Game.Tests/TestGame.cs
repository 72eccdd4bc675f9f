using Emberdelve.Dev.Playing;

namespace Emberdelve.Game.Tests;

/// <summary>The real game for one test, driven as a player would drive it. A logged error fails the test.</summary>
public sealed class TestGame : GameRun
{
    private TestGame(SimulationOptions options)
        : base(options) => this.WithoutProposal().Start();

    /// <summary>Boots on a first run, or on the given files: a save, or "services.json".</summary>
    public static TestGame Boot(IReadOnlyDictionary<string, string>? files = null) =>
        Boot(files is null ? new SimulationOptions() : new SimulationOptions { Files = files });

    public static TestGame Boot(SimulationOptions options) => new(options);
}
