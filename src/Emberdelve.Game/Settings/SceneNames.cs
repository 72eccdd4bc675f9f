namespace Emberdelve.Settings;

/// <summary>The names of the two scenes that a player spends time in.</summary>
public static class SceneNames
{
    public const string Lobby = "MainScene";
    public const string Level = "LevelContainer";
}
