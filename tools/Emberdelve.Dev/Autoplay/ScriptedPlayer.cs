using Emberdelve.Dev.Autoplay.Habits;

namespace Emberdelve.Dev.Autoplay;

/// <summary>
/// Plays the game with the mouse. Three times a second it looks at the screen and follows the first habit that applies.
/// It keeps no plan from one move to the next, so it finds its way from any screen to a won level.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>Real seconds in which a player who buys upgrades gets through any level, menus and ads included.</summary>
    public const float Patience = 900;

    private const float MoveSeconds = 1f / 3;

    private readonly Simulation _game;
    private readonly IHabit[] _habits;

    /// <param name="seed">For the player's own whims, which leave the game's chance alone.</param>
    public ScriptedPlayer(Simulation game, PlayerKind kind = PlayerKind.Normal, int seed = 0)
    {
        var (hands, whim) = (new Hands(game), new Rng(seed));
        IHabit[] ambitions =
            kind == PlayerKind.Idle
                ? []
                :
                [
                    new PickPerks(hands),
                    new VisitShop(hands),
                    new MergeItems(hands),
                    new WearEquipment(hands),
                    new BuyUpgrades(hands),
                ];

        _game = game;
        _habits =
        [
            new FollowTutorials(hands),
            .. ambitions,
            new CloseWindows(hands),
            new StartLevels(hands),
            new DropAllies(hands, whim),
        ];
    }

    /// <summary>Plays until a level is won, and stops on its results. Results that are up already do not count.</summary>
    /// <param name="seconds">Real seconds until the player gives up.</param>
    public bool TryWinLevel(float seconds = Patience)
    {
        var areResultsOld = true;
        return TryPlayUntil(SeesNewResults, seconds);

        bool SeesNewResults(Glance glance)
        {
            var seesResults = glance.Sees(CloseWindows.LeaveResults);
            areResultsOld &= seesResults;
            return seesResults && !areResultsOld;
        }
    }

    /// <param name="isThere">Asked before every move.</param>
    /// <param name="seconds">Real seconds until the player gives up.</param>
    public bool TryPlayUntil(Func<Glance, bool> isThere, float seconds = Patience)
    {
        for (var movesLeft = seconds / MoveSeconds; movesLeft > 0; movesLeft--)
        {
            var glance = new Glance();
            if (isThere(glance))
                return true;

            Move(glance);
        }

        return false;
    }

    /// <exception cref="StepFailedException">The player gave up; it says on which screen.</exception>
    public void WinLevel(float seconds = Patience)
    {
        if (!TryWinLevel(seconds))
            throw _game.Failure($"No level was won in {seconds} s.\n{Sight.Describe()}");
    }

    private void Move(Glance glance)
    {
        var nextMove = Time.Frame + Scalars.RoundToInt(MoveSeconds / Simulation.FrameSeconds);
        foreach (var habit in _habits)
        {
            if (habit.TryMove(glance))
                break;
        }

        _game.Step((int)(nextMove - Time.Frame));
    }
}
