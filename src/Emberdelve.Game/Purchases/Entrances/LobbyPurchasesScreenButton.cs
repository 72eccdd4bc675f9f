using Emberdelve.Lobby.Hotbar;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Purchases.Entrances;

/// <summary>The lobby's way to the shop, with a mark while something free waits there.</summary>
public sealed class LobbyPurchasesScreenButton(Node indicator) : ShopEntrance, IHotbarButtom
{
    /// <summary>Boxes and offers are not hinted at up to this level.</summary>
    private const int LastQuietLevelIndex = 8;

    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    public event Action? OnLockedClick;

    public bool IsLocked { get; private set; }

    protected override bool IsShown => true;

    public void SetState(bool isLocked) => IsLocked = isLocked;

    protected override void OnClick()
    {
        if (IsLocked)
            OnLockedClick?.Invoke();
        else
            base.OnClick();
    }

    protected override void OnUpdate() =>
        indicator.SetActive(
            IsUnlocked && (HasFreeDiamonds || (_levelProgress.TotalLevelIndex > LastQuietLevelIndex && HasGoodsWaiting))
        );
}
