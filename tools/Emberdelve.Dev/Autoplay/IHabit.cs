namespace Emberdelve.Dev.Autoplay;

/// <summary>One thing that the scripted player does whenever the screen invites it.</summary>
public interface IHabit
{
    /// <summary>Makes one move at most: a click, a drag or a turn of the wheel.</summary>
    /// <returns>False when there is nothing to do, which leaves the move to the next habit.</returns>
    bool TryMove(Glance glance);
}
