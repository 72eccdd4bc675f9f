using Corvane.IAP;
using Emberdelve.Engine.Storage;
using Emberdelve.GameTime;
using Emberdelve.Hud.Options;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Purchases.Shop;
using Emberdelve.Wallet;

namespace Emberdelve.Settings.Savers;

/// <summary>Saves during a level, so that a win keeps everything and leaving keeps only what was bought.</summary>
/// <remarks>
/// Until the win the live progress record is never written. A <see cref="LevelSnapshot"/> is written in
/// its place, and replaces it when the level is left.
/// </remarks>
public sealed class GameplaySaver(
    DoubleTimeBooster booster,
    GameState gameState,
    ProgressState progressState,
    LevelProgressController levelProgress,
    GameResourcesManager wallet,
    GetDiamondsForAdButton freeDiamonds
) : SceneSaver(gameState, freeDiamonds)
{
    private readonly List<(BasePurchaseButton Button, StoreProduct Product)> _purchases = [];

    public override void Initialize()
    {
        base.Initialize();
        var game = GameState.DataInstance;
        game.adsData.OnStateChanged += GameState.Save;
        game.levelProgressData.OnLevelStartAmountChanged += GameState.Save;
        game.purchasesData.OnShopWasOpenedStateChanged += GameState.Save;
        game.equipmentData.StorageChanged += GameState.Save;
        game.equipmentData.ActiveChanged += GameState.Save;
        booster.OnPurchased += GameState.Save;
        levelProgress.OnLevelFinished += HandleLevelFinish;
        SettingsScreen.LeftTheLevel += ResetProgress;
        wallet.onPersistentGain += CommitPersistentResourceGain;
        wallet.onPersistentSpend += CommitPersistentResourceSpend;
        BasePurchaseButton.Purchased += OnPurchase;

        progressState.Snapshot = new LevelSnapshot(progressState.CreateCopy());
    }

    public override void LateDispose()
    {
        base.LateDispose();
        var game = GameState.DataInstance;
        game.adsData.OnStateChanged -= GameState.Save;
        game.levelProgressData.OnLevelStartAmountChanged -= GameState.Save;
        game.purchasesData.OnShopWasOpenedStateChanged -= GameState.Save;
        game.equipmentData.StorageChanged -= GameState.Save;
        game.equipmentData.ActiveChanged -= GameState.Save;
        booster.OnPurchased -= GameState.Save;
        levelProgress.OnLevelFinished -= HandleLevelFinish;
        SettingsScreen.LeftTheLevel -= ResetProgress;
        wallet.onPersistentGain -= CommitPersistentResourceGain;
        wallet.onPersistentSpend -= CommitPersistentResourceSpend;
        BasePurchaseButton.Purchased -= OnPurchase;

        ResetProgress();
        if (progressState.Snapshot is { LevelWon: false })
            _purchases.ForEach(purchase => purchase.Button.FreeHandlePurchase(purchase.Product));
        progressState.Snapshot = null;
    }

    public void OnPurchase(BasePurchaseButton button, StoreProduct product) => _purchases.Add((button, product));

    /// <summary>Keeps a gain or a spend whether or not the level is won.</summary>
    public void CommitPersistent(ResourceType type, float delta)
    {
        if (progressState.Snapshot is not { } snapshot)
            return;

        if (snapshot.ApplyPersistent(type, delta) is { } startOfLevel)
            progressState.Save(startOfLevel);
        else
            progressState.Save();
    }

    public void CommitPersistentResourceGain(ResourceType type, float amount) => CommitPersistent(type, amount);

    public void CommitPersistentResourceSpend(ResourceType type, float amount) => CommitPersistent(type, -amount);

    /// <summary>Takes back what an unwon level has earned.</summary>
    public void ResetProgress()
    {
        // A copy: were the snapshot itself made live, a gain before the scene ends would reach it twice.
        if (progressState.Snapshot?.RollbackTarget is { } startOfLevel)
            progressState.Set(RecordJson.Copy(startOfLevel));
    }

    public void HandleLevelFinish()
    {
        using var hold = Preferences.HoldFlushes();
        GameState.Save();
        progressState.Save();
        progressState.Snapshot?.MarkLevelWon();
        SavedSnapshot.RenewBackup();
    }
}
