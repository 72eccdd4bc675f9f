namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Presses wherever a tutorial's hand points.</summary>
public sealed class FollowTutorials(Hands hands) : IHabit
{
    public bool TryMove(Glance glance) => hands.TryClick(glance.All("Hand"));
}
