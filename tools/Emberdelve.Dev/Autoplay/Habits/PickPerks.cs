namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Claims every perk as soon as it is earned. Offers are drawn at random, so any card is as good as another.</summary>
public sealed class PickPerks(Hands hands) : IHabit
{
    public bool TryMove(Glance glance) =>
        hands.TryClick(glance.Pressable("PerkCard")) || hands.TryClick(glance.Marked("Perks"));
}
