/*
 * Plays the equipment screen as a user does: tapping, dragging, upgrading, merging and sorting
 * items in a game booted from a prepared save. Open furnishes the save and goes to the screen.
 * Stat, Centre and Grid then read back the dwarf's stats, widget positions and the listed items.
 * Most checks compare a stat with its bare value, taken while the item under test is not counted.
 * Several tests kill and restart the game to prove that a change was saved without a proper exit.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Dev.Playing;
using Emberdelve.Dev.Soak;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Game.Tests.Purchases;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.EquipmentSystem;

public sealed class EquipmentScenarios
{
    private const string Axe = "Weapons/Axe_Green";
    private const string BetterAxe = "Weapons/Axe_Blue";
    private const string BestBoots = "Boots/Treads_Gold";
    private const string Damage = StatKeys.AttackDamageMultiplier;

    [Fact]
    public void A_tapped_item_is_worn_and_its_slot_upgraded_for_as_long_as_that_can_be_paid()
    {
        var config = Assets.Get<GameSettings>().EquipmentUpgradesConfig;
        // The price rises by a fixed step per level, so three upgrades cost 3 × base + (0 + 1 + 2)
        // × increase, which equals 3 × (base + increase). Blueprints are plentiful, so coins run
        // out exactly at level 4.
        var threeLevels = 3 * (config.BaseCoinsUpgradeCost + config.UpgradeCoinsCostIncreasePerLevel);
        using var game = Open(save =>
            save.Own(Axe).Give(ResourceType.Coin, threeLevels).Give(ResourceType.WeaponBlueprint, 500)
        );
        var bare = Stat(game, Damage);

        game.Click(Axe).Until("UpgradeSlot");
        // The slot cannot be upgraded until the item is worn, even though it can be paid for.
        Assert.Null(Sight.FindPressable("UpgradeSlot"));
        game.Click("Equip").Click("UpgradeSlot").Until("Level 2/100").Click("UpgradeSlotToMax").Until("Level 4/100");
        Assert.Null(Sight.FindPressable("UpgradeSlot"));

        game.Restart(kill: true).OpenEquipment().Until("Lv. 4");
        Assert.Equal(0, game.Wallet[ResourceType.Coin]);
        Assert.Equal(bare + DamageOf(Axe) + 3 * config.LevelStatsInfluencePerLevel, Stat(game, Damage), 1e-4);

        game.Click(Axe).Click("Take off");
        // The slot stays at level 4, but its bonus counts only while something is in it, so the
        // stat falls all the way back to bare.
        Assert.Equal(bare, Stat(game, Damage));
    }

    [Fact]
    public void An_item_is_dragged_onto_the_dwarf_and_off_again()
    {
        using var game = Open(save => save.Own(Axe));
        var bare = Stat(game, Damage);

        // A drop away from the dwarf must wear nothing.
        game.Drag(Centre(Axe), Centre("Sort")).Run(1);
        Assert.Equal(bare, Stat(game, Damage));

        var cell = Centre(Axe);
        game.Drag(cell, Centre("Dwarf")).Step();
        // The worn axe keeps its place in the grid, so the list does not shift under the pointer.
        Assert.Equal(cell, Centre(Axe));
        game.Restart(kill: true).OpenEquipment();
        Assert.Equal(bare + DamageOf(Axe), Stat(game, Damage), 1e-4);

        game.Drag(Centre("WeaponSlot"), Centre("Sort"));
        Assert.Equal(bare, Stat(game, Damage));

        game.Click(Axe).Click("Equip").Click("Close").Click(Centre("WeaponSlot")).Until("Take off");
    }

    [Fact]
    public void On_a_touch_screen_a_swipe_moves_no_item_but_a_hold_does()
    {
        using var game = TestGame.Boot(Saves.AtLevel(10, save => save.Own(Axe)));
        RawInput.HasTouchScreen = true;
        var bare = Stat(game.OpenEquipment(), Damage);

        // With a touch screen a drag that moves at once is a swipe and leaves the item alone.
        // Holding for 0.2 seconds first turns the same movement into a drag.
        game.Drag(Centre(Axe), Centre("Dwarf")).Run(1);
        Assert.Equal(bare, Stat(game, Damage));

        game.Drag(Centre(Axe), Centre("Dwarf"), holdSeconds: 0.2f);
        Assert.Equal(bare + DamageOf(Axe), Stat(game, Damage), 1e-4);
    }

    [Fact]
    public void Three_alike_merge_into_the_next_kind_and_the_worn_one_leaves_its_slot()
    {
        using var game = Open(save => save.Wear(Axe).Own(Axe, Axe, BestBoots));
        // The axe is worn from the start, so its share is subtracted to get the bare value.
        var bare = Stat(game, Damage) - DamageOf(Axe);

        game.Click("SwitchTab").Click(Axe).Step();
        // One of the three axes has gone to a craft slot. The boots are no longer listed, since
        // they cannot be merged with it.
        Assert.Equal([Axe, Axe], Grid());
        game.Click("Preview").Until("Level 1/100");
        Assert.False(Sight.Sees("Equip"));

        // The second axe may go into any craft slot, here the third, but merging stays impossible
        // until all three are filled.
        game.Click("Close").Drag(Centre(Axe), Centre("CraftSlot3")).Step();
        Assert.Null(Sight.FindPressable("Merge"));
        game.Click(Axe).Click("Merge").Step();
        Assert.Equal([BetterAxe, BestBoots], Grid());

        game.Restart(kill: true).OpenEquipment();
        Assert.Equal([BetterAxe, BestBoots], Grid());
        // The worn axe was among the three merged, so nothing is worn afterwards. The new axe has
        // to be equipped by hand before it counts.
        Assert.Equal(bare, Stat(game, Damage), 1e-4);

        game.Click(BetterAxe).Click("Equip");
        Assert.Equal(bare + DamageOf(BetterAxe), Stat(game, Damage), 1e-4);
    }

    [Fact]
    public void The_grid_sorts_by_slot_by_rarity_and_for_merging_by_number()
    {
        const string Mitts = "Gloves/Mitts_Green";
        using var game = Open(save => save.Own(Mitts, BestBoots, Mitts, BetterAxe));

        // The order by slot is weapon, boots, gloves. By rarity it is gold, blue, green. On the
        // merge tab the pair of mitts comes first and the single items follow.
        Assert.Equal([BetterAxe, BestBoots, Mitts, Mitts], Grid());
        game.Click("Sort").Until("By rarity");
        Assert.Equal([BestBoots, BetterAxe, Mitts, Mitts], Grid());
        game.Click("SwitchTab");
        Assert.Equal([Mitts, Mitts, BetterAxe, BestBoots], Grid());

        // Leaving the tab gives back what lay in the craft slots.
        game.Click(Mitts).Click("SwitchTab").Click("SwitchTab");
        Assert.Equal(4, Grid().Length);
        Assert.False(Sight.Sees("Preview"));

        // Leaving the whole screen with an item in a craft slot also resets it: after reopening, a
        // tap offers Equip again instead of filling a slot.
        game.Click(Mitts).Click("Mine").OpenEquipment().Click(Mitts).Until("Equip");
    }

    [Fact]
    public void The_best_item_in_a_slot_at_its_highest_level_has_nothing_left_to_gain()
    {
        // A million coins rule out lack of money as the reason why the upgrade button is disabled.
        using var game = Open(save => save.Wear(BestBoots).Own(BestBoots, BestBoots).Give(ResourceType.Coin, 1e6f));
        game.Get<EquipmentUpgrader>().DebugSetLevel(EquipmentType.Boots, int.MaxValue);

        game.Click(BestBoots).Until("equipment.max-level");
        Assert.Null(Sight.FindPressable("UpgradeSlot"));

        game.Click("Close").Click("SwitchTab").Click(BestBoots).Click(BestBoots).Click(BestBoots);
        Assert.True(Sight.Sees("equipment.merge.summit"));
        Assert.Null(Sight.FindPressable("Merge"));
    }

    [Fact]
    public void A_lobby_in_which_the_screen_was_opened_does_not_stay_in_memory()
    {
        using var game = Open(save => save.Own(Axe));
        var leaks = new LeakWatch();
        // The watch notes scenes on game steps, so it must be attached before the lobby is left.
        // Two trips into a level replace the lobby that had the screen open.
        game.Stepped += leaks.NoteScene;

        game.Click("Mine").EnterLevel().LeaveLevel().EnterLevel().LeaveLevel();

        Assert.Equal(0, leaks.CountLeakedScenes());
    }

    /// <summary>
    /// A bonus carries a sign and more digits than a total. Crit chance is a percentage in both,
    /// with the total cut to whole percents (15.7 gives 15), while a multiplier is a percentage as
    /// a bonus but a one-decimal number as a total.
    /// </summary>
    [Theory]
    [InlineData("attack.crit chance", 0.157f, "+15.7%", "15%")]
    [InlineData("health.multiplier", 0.15f, "+15%", "0.2")]
    [InlineData("attack.damage", 12.25f, "+12.25", "12.2")]
    [InlineData("attack.damage", -0.5f, "-0.50", "-0.5")]
    public void A_stat_is_written_by_its_kind(string stat, float value, string asBonus, string asTotal) =>
        Assert.Equal((asBonus, asTotal), (StatText.Amount(stat, value), StatText.Total(stat, value)));

    private static TestGame Open(Action<Save> furnish) => TestGame.Boot(Saves.AtLevel(10, furnish)).OpenEquipment();

    private static float Stat(TestGame game, string key) => game.Get<DwarfStatsCalculator>().CurrentStats[key];

    private static float DamageOf(string kind) => EquipmentStats.ByID(kind).StatsInfluence[Damage];

    /// <summary>
    /// Takes the first match and throws if no such widget is visible, so a missing item fails the
    /// test here.
    /// </summary>
    private static Vector2 Centre(string name) => Sight.FindAll(name).First().Rect.Centre;

    /// <summary>
    /// Keeps the visible widgets whose name is a known equipment id, in the order they are found.
    /// Slots and buttons have other names and drop out.
    /// </summary>
    private static string[] Grid() =>
        [.. VisibleWidget.All().Select(widget => widget.Name).Where(EquipmentStats.Exists)];
}
