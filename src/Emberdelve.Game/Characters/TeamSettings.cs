namespace Emberdelve.Characters;

/// <summary>Which team is the player's, and which holds the mine.</summary>
public sealed class TeamSettings
{
    public required Team PlayerTeam { get; init; }
    public required Team EnemyTeam { get; init; }
}
