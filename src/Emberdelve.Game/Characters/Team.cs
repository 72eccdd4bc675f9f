using Emberdelve.Core;
using Emberdelve.Engine.Content;

namespace Emberdelve.Characters;

/// <summary>A side of the fight, and whom it attacks. Two sides are at war only if each lists the other.</summary>
[AssetFolder("teams")]
public sealed class Team : GameDataAsset
{
    public IReadOnlyList<Team> Enemies { get; init; } = [];

    /// <summary>Of its units' health bars and magic.</summary>
    public required Color Color { get; init; }

    public bool IsEnemyFor(Team team) =>
        Enemies.Contains(team ?? throw new ArgumentNullException(nameof(team), "Team is null"));
}
