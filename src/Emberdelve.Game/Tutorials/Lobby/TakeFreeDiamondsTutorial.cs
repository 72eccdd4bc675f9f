using Emberdelve.Map.LevelProgress;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Offers;
using Emberdelve.Purchases.Shop;

namespace Emberdelve.Tutorials.Lobby;

/// <summary>After the second win, shows the shop and the gift that waits there every day.</summary>
public sealed class TakeFreeDiamondsTutorial : ScriptedTutorial<TakeFreeDiamondsTutorial>
{
    private const int LevelIndex = 2;

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    [Inject]
    private readonly GetDiamondsForAdButton _freeDiamonds = null!;

    public static TakeFreeDiamondsTutorial Build() => new TakeFreeDiamondsTutorial().Assemble();

    public override bool IsAvailable() => _levelProgressController.TotalLevelIndex == LevelIndex;

    protected override async Task Steps()
    {
        // With the gift gone, the button would ask for an ad or be switched off.
        if (!_freeDiamonds.IsFree)
        {
            await Awaitable.NextFrame(Tutorial.SceneEnd);
            return;
        }

        await VisitShop(PurchaseScreenScroller.ScrollTargetType.FreeDiamonds, "tutorial.diamonds.shop");
        await Press(TutorialObjectID.TakeFreeDiamondsButton, "tutorial.diamonds.take");
    }

    protected override void Complete()
    {
        base.Complete();
        if (_purchasesService.YooKassaIsActiveField.Value)
            WindowDispatcher.Open<YooKassaInfoWindow>();
    }
}
