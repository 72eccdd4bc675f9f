namespace Emberdelve.Lobby.Chapters;

/// <summary>What the selected level has to show on the plinth.</summary>
public enum LevelModelType
{
    Default,
    Chest,
    Boss,
}
