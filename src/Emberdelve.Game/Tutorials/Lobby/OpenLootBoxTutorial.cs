using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Purchases.Shop;
using Emberdelve.Wallet;

namespace Emberdelve.Tutorials.Lobby;

/// <summary>Spends the first golden key on a box that is sure to hold a pendant, then has that worn and upgraded.</summary>
public sealed class OpenLootBoxTutorial : EquipmentTutorial<OpenLootBoxTutorial>
{
    public const string lootBoxId = "Golden";
    public const string itemToForceDrop = "Pendants/Fang_Blue";

    /// <summary>For a window to take its shape before anything in it is pointed at.</summary>
    private const float SettleSeconds = 0.1f;

    [Inject]
    private readonly LootBoxData _lootBoxData = null!;

    [Inject]
    private readonly GameResourcesManager _gameResourcesManager = null!;

    public static SureDrop Pendant => new(lootBoxId, itemToForceDrop, Rarity: 2, Copies: 1);

    public static OpenLootBoxTutorial Build() => new OpenLootBoxTutorial().Assemble();

    public override bool IsAvailable() => _gameResourcesManager[ResourceType.GoldenKey] > 0;

    protected override void OnUpdate() => Time.Scale = 1;

    protected override async Task Steps()
    {
        if (!Storage.EquipmentInStorage.Any(item => item.StatsID == itemToForceDrop))
            await OpenBox();
        await EquipPendant();
    }

    private async Task OpenBox()
    {
        Pendant.Arrange(_lootBoxData);

        // Silver keys come with the golden one, and luck alone would seldom turn them into three items alike.
        MergeItemsTutorial.Makings.Arrange(_lootBoxData);

        await VisitShop(PurchaseScreenScroller.ScrollTargetType.LootBoxes, "tutorial.box.shop");
        await Press(TutorialObjectID.OpenLootBoxButton, "tutorial.box.open");

        var result = Window<LootBoxResultScreen>();
        await Awaitable.Until(() => !WindowDispatcher.OpenedWindows.Contains(result), Tutorial.SceneEnd);
    }

    private async Task EquipPendant()
    {
        await Press(TutorialObjectID.EquipmentButton, "tutorial.box.equipment", inverse: true);
        await Pause(SettleSeconds);

        var tile = Tiles.First(tile => tile.Value?.StatsID == itemToForceDrop);
        await Saying("tutorial.box.item", WaitForTap(tile, lookSeconds: 0));
        Mask.Hide(Tutorial.ShowSeconds);
        await Pause(SettleSeconds);

        // The same button takes off what is worn.
        if (tile.Value is { } pendant && !Storage.IsActiveEquipment(pendant))
        {
            await Press(TutorialObjectID.EquipEquipmentButton, "tutorial.box.equip");
            await Pause(SettleSeconds);
        }

        if (TutorialObject.FindButtonWithID(TutorialObjectID.UpgradeEquipmentButton).IsInteractable())
            await Press(TutorialObjectID.UpgradeEquipmentButton, "tutorial.box.upgrade");
    }
}
