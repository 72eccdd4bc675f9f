using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Soak;

/// <summary>Play on one save: the monkey makes a mess, and the scripted player has to win a level from there.</summary>
public sealed class Sitting : IDisposable
{
    private const int MovesInRound = 250;

    /// <summary>Real seconds after which a level that is still not won counts as a lock-up.</summary>
    private const float Patience = 2 * ScriptedPlayer.Patience;

    private const double SecondsInHour = 3600;
    private const double BytesInMegabyte = 1 << 20;

    private readonly SoakReport _report;
    private readonly TextWriter _output;
    private readonly Rng _whim;
    private readonly GameRun _game;
    private readonly BalanceWatch _balances = new();
    private readonly LeakWatch _leaks = new();

    public Sitting(int seed, SoakReport report, TextWriter output)
    {
        (_report, _output, _whim) = (report, output, new Rng(seed));
        var stage = Stage.Draw(_whim);
        output.WriteLine($"{report.GameHours, 5:0.00} h  seed {seed}: {stage.Name}");

        _game = new GameRun(stage.Options with { Seed = seed });
        _game.Stepped += Watch;
        _game.Start();
    }

    /// <summary>False after a lock-up or a crash.</summary>
    public bool CanGoOn { get; private set; } = true;

    /// <summary>The live heap in the lobby, after the last round.</summary>
    public double HeapMb { get; private set; }

    public void PlayRound(bool mayRestart)
    {
        try
        {
            var monkey = new Monkey(_game, _whim, mayRestart);
            for (var move = 0; move < MovesInRound; move++)
                monkey.Move();

            Recover();
        }
        catch (Exception crash)
        {
            CanGoOn = false;
            Logger.Exception(crash);
        }

        TakeErrors();
        CheckSave();
        _report.LeakedScenes = Math.Max(_report.LeakedScenes, _leaks.CountLeakedScenes());
        HeapMb = GC.GetTotalMemory(forceFullCollection: true) / BytesInMegabyte;
        _output.WriteLine($"         heap {HeapMb:0.0} MB");
    }

    public void Dispose()
    {
        if (Application.IsRunning)
            Application.Quit();

        TakeErrors();
        _game.Dispose();
    }

    private void Recover()
    {
        var player = new ScriptedPlayer(_game, seed: _whim.Range(0, int.MaxValue));
        CanGoOn =
            player.TryWinLevel(Patience) && player.TryPlayUntil(_ => SceneDirector.Current.Name == SceneNames.Lobby);
        if (CanGoOn)
        {
            _report.LevelsWon++;
            return;
        }

        _report.Lockups++;
        _output.WriteLine($"Lock-up in {Sight.Describe()}");
    }

    private void Watch()
    {
        _report.GameHours += Time.DeltaTime / SecondsInHour;
        _leaks.NoteScene();
        if (_balances.FindNewDebt() is not { } debt)
            return;

        _report.NegativeBalances++;
        _output.WriteLine($"Negative balance: {debt} in {Sight.Describe()}");
    }

    /// <summary>Every save that the game writes is one that it would read back as it is.</summary>
    private void CheckSave()
    {
        if (SavedFile.ProblemsIn(_game.DataFolder) is not { Length: > 0 } problems)
            return;

        _report.RefusedSaves++;
        _output.WriteLine($"Refused save: {problems}");
    }

    private void TakeErrors()
    {
        var errors = _game.TakeErrors();
        _game.ForgetLog();
        _report.Errors += errors.Count;
        foreach (var error in errors.DistinctBy(error => error.Message))
            _output.WriteLine($"Error: {error}");
    }
}
