namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Presses the lobby's Play, after paging back from a chapter that is locked or on from one that is done.</summary>
public sealed class StartLevels(Hands hands) : IHabit
{
    public bool TryMove(Glance glance)
    {
        if (glance.Sees("ChapterLock"))
            return hands.TryClick(glance.Pressable("PreviousChapter"));

        return hands.TryClick(glance.Pressable(glance.Sees("Play") ? "Play" : "NextChapter"));
    }
}
