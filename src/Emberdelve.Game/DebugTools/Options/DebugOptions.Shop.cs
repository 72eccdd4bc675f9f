/*
 * Opens loot boxes for free and sets the switches of the direct payment flow. Box contents go into
 * the same equipment storage as the equipment buttons use. The payment switches are held by
 * PurchasesService or by DebugSwitch, so nothing is cached here.
 */
using System.ComponentModel;
using Emberdelve.Core;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Purchases;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string LootBox = "LootBox";
    private const string Purchases = "Purchases";
    private const string DirectPayments = "Purchases - YooKassa Debug";

    [Inject]
    private readonly LootBoxData _data = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    /// <summary>
    /// Must equal a key of LootBoxByID exactly; it is looked up without trimming.
    /// </summary>
    [Category(LootBox)]
    public string BoxInputID { get; set; } = "";

    [Category(Purchases)]
    public bool YooKassaIsActive
    {
        get => _purchasesService.YooKassaIsActiveField.Value;
        set => _purchasesService.YooKassaIsActiveField.Value = value;
    }

    [Category(DirectPayments)]
    [Description("Force YooKassa flow regardless of region/currency. Requires app restart.")]
    public bool YooKassaForce
    {
        // The key is the service's own constant, so the console and the service name the same
        // switch.
        get => DebugSwitch.IsOn(PurchasesService.DebugForceYooKassaPlayerPrefKey);
        set => DebugSwitch.Set(PurchasesService.DebugForceYooKassaPlayerPrefKey, value);
    }

    [Category(DirectPayments)]
    [Description(
        "Charge 1 ruble for every YooKassa purchase, in development builds only. "
            + "Applies from the next BuyProduct call and survives a restart."
    )]
    public bool YooKassaOneRublePrice
    {
        get => DebugSwitch.IsOn(PurchasesService.DebugOneRublePricePlayerPrefKey);
        set => DebugSwitch.Set(PurchasesService.DebugOneRublePricePlayerPrefKey, value);
    }

    [Category(LootBox)]
    public void FreeOpen()
    {
        // An unknown id opens nothing and stores nothing. It is logged as an error, with the tag
        // added by hand because Say and Warn write at lower levels.
        if (_data.LootBoxByID.TryGetValue(BoxInputID, out var box))
            Storage.AddEquipmentToStorage(box.FreeOpen());
        else
            Logger.Error($"{Tag}Box not found: {BoxInputID}");
    }
}
