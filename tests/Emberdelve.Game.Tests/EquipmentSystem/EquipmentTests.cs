/*
 * Checks the rules of equipment storage, slot upgrades and colour switches by calling them
 * directly, without going through the screen. A fresh game is booted in the lobby for each test
 * and disposed after it. Items enter through Own, and the effect of wearing or upgrading them is
 * read from the dwarf's damage multiplier. Restarting with a kill shows what had reached the disk
 * by then.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.EquipmentSystem.Views.Switches;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.EquipmentSystem;

public sealed class EquipmentTests : IDisposable
{
    private const string Axe = "Weapons/Axe_Green";

    private readonly TestGame _game = TestGame.Boot(Saves.AtLevel(2)).SkipToLobby();

    /// <summary>
    /// Looked up on each access, so after a Restart the assertions ask the running game instead of
    /// an instance from before it.
    /// </summary>
    private EquipmentStorage Storage => _game.Get<EquipmentStorage>();
    private EquipmentUpgrader Upgrader => _game.Get<EquipmentUpgrader>();
    private float DamageMultiplier => _game.Get<DwarfStatsCalculator>().CurrentStats[StatKeys.AttackDamageMultiplier];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Merging_an_equipped_item_empties_its_slot_and_reaches_the_disk_in_one_piece()
    {
        EquipmentInstance[] axes = [Own(Axe), Own(Axe), Own(Axe)];
        Storage.ActiveEquipmentFromStorage(axes[1]);
        // The counters are attached after the set-up, so they see only the merge itself.
        var (changes, flushes) = (0, 0);
        Storage.StorageChanged += () => changes++;
        Preferences.Flushed += () => flushes++;

        var result = Storage.MergeEquipment(axes);

        // The merge reports five changes but flushes once, so a kill cannot leave a state on disk
        // with only some of them. A multiplier of 1 means that nothing worn counts any more.
        Assert.Equal(("Weapons/Axe_Blue", 5, 1, 1f), (result.StatsID, changes, flushes, DamageMultiplier));
        _game.Restart(kill: true);
        Assert.Equal([result], Storage.EquipmentInStorage);
        Assert.Empty(Storage.ActiveEquipment);
    }

    /// <summary>
    /// The rows cover too few items, mixed kinds and a kind with nothing above it. In each case the
    /// items must still be in storage, in the same order.
    /// </summary>
    [Theory]
    [InlineData("Unable to merge 2 objects", Axe, Axe)]
    [InlineData("same stats id", Axe, Axe, "Weapons/Hammer_Green")]
    [InlineData("does not merge", "Weapons/Axe_Gold", "Weapons/Axe_Gold", "Weapons/Axe_Gold")]
    public void A_refused_merge_changes_nothing(string reason, params string[] ids)
    {
        var items = ids.Select(Own).ToArray();

        Assert.Contains(reason, Assert.Throws<ArgumentException>(() => Storage.MergeEquipment(items)).Message);
        Assert.Equal(items, Storage.EquipmentInStorage);
    }

    [Fact]
    public void A_slot_is_upgraded_for_blueprints_and_coins_and_strengthens_whatever_is_in_it()
    {
        // The refusals appear in the order of the checks: an empty slot, then blueprints, then
        // coins. Each step below removes one obstacle to reveal the next.
        Assert.Equal("Active Weapon was not found", Refusal());
        var axe = Own(Axe);
        Storage.ActiveEquipmentFromStorage(axe);
        // Resources can be fractional, and 1.5 must not pass for a cost of 2.
        _game.Wallet.AddResource(ResourceType.WeaponBlueprint, 1.5f);
        Assert.Equal("Not enough WeaponBlueprint to upgrade the equipment. Cost: 2, Available: 1.5", Refusal());
        _game.Wallet.AddResource(ResourceType.WeaponBlueprint, 0.5f);
        Assert.Equal("Not enough Coins to upgrade the equipment. Cost: 30, Available: 0", Refusal());
        _game.Wallet.AddResource(ResourceType.Coin, 30);

        Upgrader.Upgrade(EquipmentType.Weapon);
        _game.Restart(kill: true);

        Assert.Equal((0, 0), (_game.Wallet[ResourceType.WeaponBlueprint], _game.Wallet[ResourceType.Coin]));
        Assert.True(Storage.IsActiveEquipment(axe));
        // 1.02 is the bare multiplier of 1 plus 0.02 for the one slot level gained. The axe's own
        // influence is added to that, not multiplied.
        Assert.Equal(1.02f + axe.Stats.StatsInfluence[StatKeys.AttackDamageMultiplier], DamageMultiplier, 0.0001f);

        Upgrader.DebugSetLevel(EquipmentType.Weapon, 250);
        Assert.Equal("Max upgrade level reached for Weapon.", Refusal());

        string? Refusal() => Upgrader.GetUpgradeException(EquipmentType.Weapon)?.Message;
    }

    [Fact]
    public void An_emptied_holder_hides_the_slot_colour_and_gives_the_rarity_colour_back_its_own()
    {
        // The half-transparent starting colour makes a restored colour distinguishable from plain
        // white and from a hidden one.
        var (own, holder) = (Color.White.WithAlpha(0.5f), new EquipmentInstanceProvider());
        Image rarity = null!,
            slot = null!;
        new Template(() =>
            Widgets
                .Box(1, 1, Tinted(out rarity), Tinted(out slot))
                .With(holder)
                .With(new EquipmentRarityColorSwitch(holder, rarity, ItemLooks.PerRarity(tone => tone.Light)))
                .With(new EquipmentTypeColorSwicth(holder, slot, ItemLooks.SlotColors))
        ).Instantiate();

        holder.Value = new EquipmentInstance(Axe);
        Assert.Equal((ItemLooks.RarityTones[1].Light, Tone.Danger.Light), (rarity.Color, slot.Color));

        holder.Value = null;
        // The two switches treat an empty holder differently: the rarity image gets its first
        // colour back, while the slot image only has its alpha set to 0.
        Assert.Equal((own, own.WithAlpha(0)), (rarity.Color, slot.Color));

        Image Tinted(out Image image) => Widgets.Picture(Sprite.Blank, 1).Tinted(own).Into(out image);
    }

    /// <summary>
    /// Each call stores a separate instance, so three calls with the same id give three items that
    /// can be merged.
    /// </summary>
    private EquipmentInstance Own(string id)
    {
        var item = new EquipmentInstance(id);
        Storage.AddEquipmentToStorage(item);
        return item;
    }
}
