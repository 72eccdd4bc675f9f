using System.Diagnostics.CodeAnalysis;
using Emberdelve.Core;
using Emberdelve.Engine.Storage;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.Chests;

/// <summary>Finds the chest of the level last beaten for the first time, and pays it once.</summary>
public sealed class ChestRewardController(
    ChestRewardController.Data data,
    LevelProgressData progress,
    GameResourcesManager wallet,
    GameSettings gameSettings,
    GameState gameState
)
{
    /// <param name="item">The last chest, even if it was paid already.</param>
    /// <returns>Whether that chest is still waiting.</returns>
    public bool TryGetRewardItem([NotNullWhen(true)] out ChestRewardItem? item)
    {
        item = LastBeatenLevel()?.chestRewardItem;
        return item is not null && data.rewardClaimable;
    }

    public void ClaimReward()
    {
        if (!TryGetRewardItem(out var item))
            return;

        // The credit and the spent flag must reach the disk together.
        using var hold = Preferences.HoldFlushes();
        wallet.AddResource(item.ResourceType, item.Count);
        data.rewardClaimable = false;
        gameState.Save();
    }

    private LevelAsset? LastBeatenLevel()
    {
        var chapter = progress.UnlockedChapterIndex;
        if (chapter != progress.SelectedChapterIndex)
            return null;
        if (progress.UnlockedLevelIndex > 0)
            return gameSettings.GetChapter(chapter).GetLevel(progress.UnlockedLevelIndex - 1);

        return chapter > 0 ? gameSettings.GetChapter(chapter - 1).Levels[^1] : null;
    }

    /// <summary>Whether a won chest is still unopened.</summary>
    public sealed class Data : IClearable
    {
        public bool rewardClaimable;

        public void Clear() => rewardClaimable = false;
    }
}
