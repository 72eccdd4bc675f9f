namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Presses the lobby's Play. Every chapter without it shows a lock, so it pages back to the first, and then on.</summary>
public sealed class StartLevels(Hands hands) : IHabit
{
    private bool _pagesOn;

    public bool TryMove(Glance glance)
    {
        _pagesOn = glance.Sees("ChapterLock") && (_pagesOn || !glance.Sees("PreviousChapter"));
        return hands.TryClick(
            glance.Pressable(
                glance.Sees("Play") ? "Play"
                : _pagesOn ? "NextChapter"
                : "PreviousChapter"
            )
        );
    }
}
