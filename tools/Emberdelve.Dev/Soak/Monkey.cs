using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;

namespace Emberdelve.Dev.Soak;

/// <summary>Does to the game, in no order and at any moment, everything that a player or a computer can do to it.</summary>
public sealed class Monkey
{
    private static readonly (int Width, int Height)[] WindowSizes = [(540, 960), (405, 720), (1080, 1920), (1280, 720)];

    private readonly GameRun _game;
    private readonly Rng _whim;
    private readonly Hands _hands;

    /// <summary>Every move, as many times over as it is likely.</summary>
    private readonly List<Action> _moves = [];

    public Monkey(GameRun game, Rng whim, bool mayRestart)
    {
        (_game, _whim, _hands) = (game, whim, new Hands(game));
        Add(90, ClickControls);
        Add(40, () => game.Click(AnyPoint()));
        Add(14, () => game.Drag(AnyPoint(), AnyPoint(), holdSeconds: whim.Range(0, 0.6f)));
        Add(14, () => _hands.TurnWheel(AnyPoint(), whim.Range(-8f, 8f)));
        Add(25, () => game.Run(whim.Range(0, 2f)));
        Add(4, () => new ScriptedPlayer(game, seed: whim.Range(0, int.MaxValue)).TryWinLevel(whim.Range(0, 20f)));
        Add(3, HoldControl);
        Add(3, () => game.StepFrame(seconds: whim.Range(0, 5f)));
        Add(2, () => game.Clock.Advance(AnyLapse()));
        Add(2, Minimise);
        Add(1, Resize);
        Add(mayRestart ? 2 : 0, Restart);
    }

    public void Move() => _whim.Pick(_moves)();

    private void Add(int weight, Action move) => _moves.AddRange(Enumerable.Repeat(move, weight));

    private Vector2 AnyPoint() => new Vector2(_whim.Value(), _whim.Value()) * Screen.Size;

    /// <summary>From a minute to six weeks, every order of magnitude alike.</summary>
    private TimeSpan AnyLapse() => TimeSpan.FromMinutes(MathF.Pow(60_000, _whim.Value()));

    private Vector2 AnyControl() =>
        VisibleWidget.All().Where(widget => widget is { IsControl: true, IsReachable: true }).ToList()
            is [_, ..] controls
            ? _whim.Pick(controls).Rect.Centre
            : AnyPoint();

    /// <summary>Now and then the same one again, or another, before the first has had time to answer.</summary>
    private void ClickControls()
    {
        Vector2[] places = [AnyControl(), AnyControl()];
        do _game.Click(_whim.Pick(places));
        while (_whim.Value() < 0.3f);

        _game.Run(_whim.Range(0, 0.6f));
    }

    /// <summary>Keeps a control pressed while the game moves on under it.</summary>
    private void HoldControl()
    {
        var place = AnyControl();
        RawInput.Press(place);
        _game.Run(_whim.Range(0, 4f));
        RawInput.Release(place);
        _game.Step();
    }

    private void Minimise()
    {
        Application.SetFocus(false);
        Application.SetPaused(true);
        _game.Run(_whim.Range(0, 3f)).Clock.Advance(AnyLapse());
        Application.SetPaused(false);
        Application.SetFocus(true);
    }

    private void Resize()
    {
        var (width, height) = _whim.Pick(WindowSizes);
        Screen.Resize(width, height);
        _game.Step();
    }

    /// <summary>In order or by a kill, with the wall clock set on or back before the next boot.</summary>
    private void Restart()
    {
        if (_whim.Value() < 0.5f)
            Application.Kill();
        else
            Application.Quit();

        _game.Clock.AdjustTime(_game.Clock.GetUtcNow() + AnyLapse() * _whim.Range(-1f, 1f));
        _game.Start();
    }
}
