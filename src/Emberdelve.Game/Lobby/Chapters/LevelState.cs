namespace Emberdelve.Lobby.Chapters;

/// <summary>How a level looks on the chapter's trail.</summary>
public enum LevelState
{
    Completed,
    Current,
    NotCompleted,
}
