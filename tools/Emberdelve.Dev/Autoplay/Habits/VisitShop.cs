namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Opens a box for every key, and buys the day's items that cost only stone, again after the free refresh.</summary>
public sealed class VisitShop(Hands hands) : LobbyErrand(hands, tab: "Shop", list: "Shelves", scrolls: 9)
{
    /// <summary>An offer that is too dear looks like any other, so each is pressed only once.</summary>
    private readonly HashSet<string> _triedOffers = [];

    protected override bool TryWork(Glance glance)
    {
        if (!glance.Sees("Shelves"))
            _triedOffers.Clear();

        return Hands.TryClick(glance.Pressable("OpenSilver", "OpenGolden")) || TryBuyItem(glance) || TryRefresh(glance);
    }

    private bool TryBuyItem(Glance glance) =>
        Hands.TryClick(
            glance
                .Pressable(name => name.StartsWith("Offer item"))
                .Where(offer => glance.Shows(offer, "resources/stone") && _triedOffers.Add(offer.Name))
        );

    private bool TryRefresh(Glance glance)
    {
        if (!Hands.TryClick(glance.Pressable("RefreshOffers").Where(button => glance.Shows(button, "ui/refresh"))))
            return false;

        _triedOffers.Clear();
        return true;
    }
}
