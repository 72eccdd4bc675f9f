namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Presses the lobby's Play, after paging back from any chapter that is still locked.</summary>
public sealed class StartLevels(Hands hands) : IHabit
{
    public bool TryMove(Glance glance) =>
        hands.TryClick(glance.Pressable(glance.Sees("ChapterLock") ? "PreviousChapter" : "Play"));
}
