namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>
/// A page that the player opens once between two levels, as soon as equipment is unlocked, and scrolls through from
/// the top while doing what it offers.
/// </summary>
/// <param name="tab">The hotbar's button for the page.</param>
/// <param name="list">The page's scroll view.</param>
/// <param name="scrolls">How many turns of the wheel pass everything of interest.</param>
public abstract class LobbyErrand(Hands hands, string tab, string list, int scrolls) : IHabit
{
    private const float NotchesInATurn = 2;

    private bool _isDue = true;
    private int _scrollsLeft;

    protected Hands Hands => hands;

    public bool TryMove(Glance glance)
    {
        if (glance.All("Equipment").FirstOrDefault() is not { } equipment || glance.Shows(equipment, "ui/lock"))
        {
            _isDue = true;
            return false;
        }

        return TryWork(glance) || TryScroll(glance) || TryOpen(glance);
    }

    /// <summary>Makes a move on what is in view of the page, if it is open.</summary>
    protected abstract bool TryWork(Glance glance);

    private bool TryScroll(Glance glance)
    {
        if (_scrollsLeft == 0 || glance.All(list).FirstOrDefault() is not { IsReachable: true } view)
            return false;

        var isFirst = _scrollsLeft-- > scrolls;
        hands.TurnWheel(view.Rect.Centre, NotchesInATurn * (isFirst ? scrolls : -1));
        return true;
    }

    private bool TryOpen(Glance glance)
    {
        if (!_isDue || !hands.TryClick(glance.Pressable(tab)))
            return false;

        (_isDue, _scrollsLeft) = (false, scrolls + 1);
        return true;
    }
}
