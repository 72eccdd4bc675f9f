/*
 * Makes at most one move per call and returns whether it made one, so a visit unfolds over many
 * calls. Buying comes first, then scrolling, then changing to a marked tab, and last opening the
 * upgrades.
 */
using Emberdelve.Upgrades;

namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Looks into the upgrades now and then, and buys on each tab the cheapest until nothing is affordable.</summary>
public sealed class BuyUpgrades(Hands hands) : IHabit
{
    private const float SecondsBetweenVisits = 25;
    private const float NotchesToLastRow = -2;

    private static readonly string[] Prices = [.. Enum.GetNames<UpgradeType>().Select(type => $"Buy{type}")];
    private static readonly string[] Tabs = ["RedstoneTab", "SkullTab", "DiamondTab"];

    private DateTime _nextVisit;
    private bool _hasScrolled;

    public bool TryMove(Glance glance)
    {
        if (hands.TryClick(glance.Pressable(Prices).MinBy(glance.NumberOn)))
            return true;

        var isInLobby = glance.Sees("Play");
        if (isInLobby && TryScroll(glance))
            return true;

        // Nothing more can be bought or scrolled here, so the flag is cleared to let the next tab
        // scroll afresh.
        _hasScrolled = false;
        if (hands.TryClick(glance.Marked(Tabs)))
            return true;

        // A visible first tab means the upgrades are already open. The 25 seconds between visits
        // hold only outside the lobby.
        if (
            glance.Sees(Tabs[0])
            || (Time.UtcNow < _nextVisit && !isInLobby)
            || !hands.TryClick(glance.Marked("Upgrades"))
        )
            return false;

        _nextVisit = Time.UtcNow.AddSeconds(SecondsBetweenVisits);
        return true;
    }

    /// <summary>In the lobby a tab's last row lies below the view.</summary>
    private bool TryScroll(Glance glance)
    {
        if (_hasScrolled || glance.All("UpgradesList").FirstOrDefault() is not { IsReachable: true } list)
            return false;

        hands.TurnWheel(list.Rect.Centre, NotchesToLastRow);
        _hasScrolled = true;
        return true;
    }
}
