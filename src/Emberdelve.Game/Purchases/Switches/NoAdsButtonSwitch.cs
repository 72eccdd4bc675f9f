using Emberdelve.Advertising;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Purchases.Entrances;

namespace Emberdelve.Purchases.Switches;

/// <summary>Offers the removal of ads from the third level on, for as long as there are any.</summary>
public sealed class NoAdsButtonSwitch(OpenNoAdsWindow openNoAdsWindow) : Component
{
    private const int FirstLevelIndex = 2;

    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    [Inject]
    private readonly AdService _ads = null!;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate() =>
        openNoAdsWindow.Node.SetActive(_levelProgress.TotalLevelIndex >= FirstLevelIndex && _ads.IsActive);
}
