using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Tutorials.Overlay;

namespace Emberdelve.Tutorials.Lobby;

/// <summary>Leads through the first merge, once the player owns three items alike.</summary>
public sealed class MergeItemsTutorial : EquipmentTutorial<MergeItemsTutorial>
{
    /// <summary>What the first silver keys bring, so that every player has something to merge.</summary>
    public static SureDrop Makings => new("Silver", "Weapons/Axe_Green", Rarity: 1, EquipmentStorage.ItemsPerMerge);

    /// <summary>The kinds of which there are enough. Those of the top rarity merge into nothing.</summary>
    private IEnumerable<string> MergeableKinds =>
        Storage
            .EquipmentInStorage.Where(item => item.Stats.CraftResult is not null)
            .CountBy(item => item.StatsID)
            .Where(kind => kind.Value >= EquipmentStorage.ItemsPerMerge)
            .Select(kind => kind.Key);

    public static MergeItemsTutorial Build() => new MergeItemsTutorial().Assemble();

    public override bool IsAvailable() => MergeableKinds.Any();

    protected override async Task Steps()
    {
        await Press(TutorialObjectID.EquipmentButton, "tutorial.merge.equipment");
        await Press(TutorialObjectID.MergeEquipmentSwitchButton, "tutorial.merge.switch");
        await Saying("tutorial.merge.items", FillSlots());
        await Saying("tutorial.merge.take", TakeResult());
    }

    private async Task FillSlots()
    {
        var kind = Tiles.Select(tile => tile.Value?.StatsID).First(MergeableKinds.Contains);
        foreach (
            var tile in Tiles.Where(tile => tile.Value?.StatsID == kind).Take(EquipmentStorage.ItemsPerMerge).ToArray()
        )
            await WaitForTap(tile, Tutorial.ShowSeconds);
    }

    private async Task TakeResult()
    {
        // On its way the hole passes over controls that would undo the work, so it takes no press until it arrives.
        var button = TutorialObject.FindButtonWithID(TutorialObjectID.TakeMergeResultButton);
        var glide = Mask.SmoothSetUnmask(
            button.Widget,
            TutorialMask.DefaultDuration,
            TutorialMask.Upright,
            inverse: false
        );
        await Blocking(glide.Ended(Tutorial.SceneEnd));
        await Tutorial.WaitForButtonClick(TutorialObjectID.TakeMergeResultButton, TutorialMask.Upright, inverse: false);
    }
}
