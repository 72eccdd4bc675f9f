using Emberdelve.Upgrades;

namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Looks into the upgrades now and then, and buys on each tab the cheapest until nothing is affordable.</summary>
public sealed class BuyUpgrades(Hands hands) : IHabit
{
    private const float SecondsBetweenVisits = 25;

    private static readonly string[] Prices = [.. Enum.GetNames<UpgradeType>().Select(type => $"Buy{type}")];
    private static readonly string[] Tabs = ["RedstoneTab", "SkullTab", "DiamondTab"];

    private DateTime _nextVisit;

    public bool TryMove(Glance glance)
    {
        if (hands.TryClick(glance.Pressable(Prices).MinBy(glance.NumberOn)) || hands.TryClick(glance.Marked(Tabs)))
            return true;

        var isInLobby = glance.Sees("Play");
        if (
            glance.Sees(Tabs[0])
            || (Time.UtcNow < _nextVisit && !isInLobby)
            || !hands.TryClick(glance.Marked("Upgrades"))
        )
            return false;

        _nextVisit = Time.UtcNow.AddSeconds(SecondsBetweenVisits);
        return true;
    }
}
