using Emberdelve.Engine.Content;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Map.LevelProgress;

/// <summary>Levels pay only what the wallet can hold, and no golden key before there is a way to use it.</summary>
internal sealed class RewardsCheck : IContentCheck
{
    /// <summary>The win that unlocks equipment; an earlier key would send a tutorial to a locked button.</summary>
    private const int FirstWinWithKey = 9;

    public IEnumerable<string> FindProblems()
    {
        var levels = Assets.Get<GameSettings>().Chapters.SelectMany(chapter => chapter.Levels);
        foreach (var (index, level) in levels.Index())
        foreach (var (type, amount) in PaymentsOf(level))
        {
            if (amount <= 0 || GameResourcesManager.NonPersistentResources.Contains(type))
                yield return $"The level '{level.Id}' cannot pay {amount} {type}.";
            if (type == ResourceType.GoldenKey && index + 1 < FirstWinWithKey)
                yield return $"The level '{level.Id}' pays a golden key before equipment is unlocked.";
        }
    }

    private static IEnumerable<(ResourceType Type, int Amount)> PaymentsOf(LevelAsset level)
    {
        foreach (var (type, amount) in level.levelRewards)
            yield return (type, amount);

        if (level.chestRewardItem is { } chest)
            yield return (chest.ResourceType, chest.Count);
    }
}
