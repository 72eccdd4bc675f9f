using Emberdelve.Wallet;

namespace Emberdelve.Settings.Savers;

/// <summary>What the player falls back to on leaving a level: its start, plus what was bought or paid since.</summary>
public sealed class LevelSnapshot(ProgressState.Data startOfLevel)
{
    public bool LevelWon { get; private set; }

    /// <summary>Null once the level is won.</summary>
    public ProgressState.Data? RollbackTarget => LevelWon ? null : startOfLevel;

    public static GameResource GetResource(GameResourcesManager.Data wallet, ResourceType resourceType) =>
        Array.Find(wallet.Entries, entry => entry.ResourceType == resourceType)
        ?? throw new ArgumentOutOfRangeException(nameof(resourceType), resourceType, null);

    /// <returns>The changed copy, or null once the level is won.</returns>
    public ProgressState.Data? ApplyPersistent(ResourceType type, float delta)
    {
        if (LevelWon)
            return null;

        var resource = GetResource(startOfLevel.resourcesData, type);
        resource.count = Math.Max(0, resource.count + delta);
        return startOfLevel;
    }

    public void MarkLevelWon() => LevelWon = true;
}
