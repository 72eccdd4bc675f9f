/*
 * Plays the tutorials of the lobby: the free diamonds, the loot box with its pendant, and merging.
 * Most tests prepare a save in which chosen tutorials are still pending, boot the game on it, and
 * follow the hand while counting presses. The count reveals which steps were skipped, and the
 * wallet, the equipment and the open windows show what the presses achieved. Others disturb a
 * tutorial with stray input, a missing button or a tab left open, and check that the lobby stays
 * usable.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Offers;
using Emberdelve.Tutorials;
using Emberdelve.Tutorials.Lobby;
using Emberdelve.Tutorials.Overlay;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Game.Tests.Tutorials;

public sealed class LobbyTutorialTests
{
    private const string Pendant = OpenLootBoxTutorial.itemToForceDrop;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_diamonds_follow_the_rating_window_and_are_reached_while_the_shop_stops_time(bool paysDirectly)
    {
        // The rating window is left unanswered in this save, so it comes up first and the tutorial
        // has to wait until it is closed.
        using var game = TestGame.Boot(
            Saves.AtLevel(
                3,
                save => save.Pending<TakeFreeDiamondsTutorial>().Game.gameIsRatedOrRateScreenIsClosed = false
            )
        );
        Assert.False(game.UntilStoreAnswers().IsInTutorial);
        game.Get<PurchasesService>().YooKassaIsActiveField.Value = paysDirectly;

        // The first press leads into the shop, which stops time; the second hand must still appear
        // at a time scale of 0.
        game.Click("Close").FollowHand().UntilHand();
        Assert.Equal(0, Time.Scale);

        Assert.Equal(15, game.FollowHand().Wallet[ResourceType.Diamond]);
        Assert.Equal(paysDirectly, game.Get<WindowDispatcher>().IsOpen<YooKassaInfoWindow>());
    }

    [Fact]
    public void A_gift_that_is_gone_is_not_pointed_at()
    {
        using var game = TestGame.Boot(
            Saves.AtLevel(3, save => save.Pending<TakeFreeDiamondsTutorial>().Game.freeDiamondsGetAmount = 3)
        );

        // With the gift already taken three times, the tutorial counts as completed without a
        // press.
        Assert.Contains(nameof(TakeFreeDiamondsTutorial), game.Run(1).Completed);
    }

    [Fact]
    public void The_subscription_is_not_proposed_over_a_tutorial()
    {
        using var game = new GameRun(
            new SimulationOptions { Files = Lesson.Named(nameof(TakeFreeDiamondsTutorial)).Files() }
        );
        game.Start();

        // Ten seconds after the store has answered, no window may have opened over the waiting
        // tutorial.
        Assert.Empty(game.UntilStoreAnswers().Run(10).Get<WindowDispatcher>().OpenedWindows);
    }

    [Fact]
    public void The_hole_is_wider_than_its_button_but_lets_no_press_through_to_a_neighbour()
    {
        using var game = Pupil.Facing<TakeFreeDiamondsTutorial>().UntilHand();
        var button = TutorialObject.FindWithID(TutorialObjectID.ShopButton).Widget.ScreenRect;
        var hole = TutorialMask.Instance.UnmaskRectTransform.ScreenRect;
        Assert.Equal(1.3f * button.Width, hole.Width, tolerance: 0.5f);

        // The button takes up 1 / 1.3, about 77%, of the hole's width, so a point at 99% falls in
        // the margin beside it. Neither that click nor one on the neighbouring Play button may
        // open anything.
        game.Click(hole.PointAt(new Vector2(0.99f, 0.5f))).Click(Sight.FindAll("Play").First().Rect.Centre).Run(1);

        Assert.Empty(game.Get<WindowDispatcher>().OpenedWindows);
        // Both presses are still to be made, so the stray clicks did not advance the tutorial.
        Assert.Equal(2, game.FollowToTheEnd());
    }

    [Fact]
    public void A_tutorial_that_fails_gives_the_lobby_back_and_stays_unfinished()
    {
        using var game = Pupil.Facing<TakeFreeDiamondsTutorial>().FollowHand();
        // The first press is made before the button is disabled, so the tutorial fails halfway,
        // when it looks for its second target.
        TutorialObject.FindWithID(TutorialObjectID.TakeFreeDiamondsButton).IsEnabled = false;

        game.Run(2);

        Assert.Contains("TakeFreeDiamondsButton was not found", $"{Assert.Single(game.TakeErrors())}");
        Assert.DoesNotContain(nameof(TakeFreeDiamondsTutorial), game.Completed);
        Assert.All(SceneDirector.FindAll<ScrollView>(), view => Assert.True(view.IsEnabled));
        // Starting a level from here proves that the lobby takes presses again.
        game.Click("Close").StartLevel();
    }

    /// <summary>
    /// The full course takes 6 presses. Without coins the upgrade is left out, 6 - 1 = 5; owning
    /// the pendant saves two, 6 - 2 = 4; wearing it as well saves one more, 4 - 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 6)]
    [InlineData(false, false, false, 5)]
    [InlineData(true, false, true, 4)]
    [InlineData(true, true, true, 3)]
    public void The_box_tutorial_skips_what_is_done_or_cannot_be_and_ends_with_the_pendant_worn(
        bool isOwned,
        bool isWorn,
        bool canPay,
        int presses
    )
    {
        using var game = TestGame.Boot(Saves.AtLevel(10, Prepare)).UntilHand();

        Assert.Equal(presses, game.FollowToTheEnd());

        Assert.Equal(Pendant, game.Get<EquipmentStorage>().ActiveEquipment[EquipmentType.Pendant].StatsID);
        // The upgrade raises the pendant from level 0 to 1, and only if the coins were there.
        Assert.Equal(canPay ? 1 : 0, game.Get<EquipmentUpgrader>().GetEquipmentLevel(EquipmentType.Pendant));

        void Prepare(Save save)
        {
            save.Pending<OpenLootBoxTutorial>().Give(ResourceType.GoldenKey, 1).Give(ResourceType.PendantBlueprint, 20);
            save.Give(ResourceType.Coin, canPay ? 500 : 0);
            // One instance serves both steps: it has to be in storage before it can be made active
            // from there.
            var pendant = new EquipmentInstance(Pendant);
            if (isOwned)
                save.Game.equipmentData.AddEquipmentToStorage(pendant);
            if (isWorn)
                save.Game.equipmentData.ActiveEquipmentFromStorage(pendant);
        }
    }

    [Fact]
    public void The_box_tutorial_copes_with_the_merging_tab_left_open()
    {
        using var game = TestGame.Boot(Saves.AtLevel(10, save => save.Pending<OpenLootBoxTutorial>()));
        // The key is still missing here, so the tutorial cannot start and the other tab can be
        // left open before the key arrives.
        game.Click("Equipment").Click("SwitchTab");

        game.Wallet.AddResource(ResourceType.GoldenKey, 1);
        game.Click("Mine").UntilHand().FollowToTheEnd();

        Assert.True(game.Get<EquipmentStorage>().IsActiveEquipmentType(EquipmentType.Pendant));
    }

    [Fact]
    public void The_first_silver_keys_bring_three_items_alike_and_merging_waits_for_its_tutorial()
    {
        using var game = TestGame.Boot(Saves.AtLevel(10, Prepare)).UntilHand();
        game.FollowToTheEnd();
        var (silver, storage) = (game.Get<LootBoxData>().LootBoxByID["Silver"], game.Get<EquipmentStorage>());

        // Boxes are opened until there are just enough items for one merge; the tutorial that
        // follows needs them to be alike.
        for (var i = 0; i < EquipmentStorage.ItemsPerMerge; i++)
            storage.AddEquipmentToStorage(silver.FreeOpen());
        // Enough items are owned, yet merging stays hidden here: the storage is visible without
        // the button that switches tabs.
        Assert.False(game.Run(1).Click("Close").Run(1).IsInTutorial);
        Assert.True(Sight.Sees("StorageList") && !Sight.Sees("SwitchTab"));

        // Going back to the mine is what lets the merge tutorial start. Once it is completed, the
        // tab button must also survive a restart.
        Assert.Equal(6, game.Click("Mine").UntilHand().FollowToTheEnd());
        Assert.Contains(nameof(MergeItemsTutorial), game.Completed);
        game.Restart().Click("Equipment").Until("SwitchTab");

        static void Prepare(Save save) =>
            save.Pending<OpenLootBoxTutorial>().Pending<MergeItemsTutorial>().Give(ResourceType.GoldenKey, 1);
    }

    [Fact]
    public void A_tile_cannot_be_dragged_out_of_the_merge_tutorial()
    {
        using var game = Pupil.Facing<MergeItemsTutorial>().FollowHand().FollowHand().UntilHand();
        var storage = game.Get<EquipmentStorage>();
        var owned = storage.EquipmentInStorage.Count;
        var (tile, slot) = (Sight.FindAll("Hand").First().Rect.Centre, Sight.FindAll("CraftSlot1").First().Rect.Centre);

        // Raw input is used to hold the press across frames, first for half a second in place and
        // then over the slot.
        RawInput.Press(tile);
        game.Run(0.5f);
        RawInput.Move(slot);
        game.Step(2);
        // The hand still points at the tile, so the drag has not moved it.
        Assert.Equal(tile, Sight.FindAll("Hand").First().Rect.Centre);
        RawInput.Release(slot);

        // Two of the six presses were made before the drag, which leaves four. The merge takes
        // three items and gives back one, so storage shrinks by 3 - 1 = 2.
        Assert.Equal(4, game.FollowToTheEnd());
        Assert.Equal(owned - 2, storage.EquipmentInStorage.Count);
    }

    [Fact]
    public void Three_items_of_the_top_rarity_start_no_merge_tutorial()
    {
        using var game = TestGame.Boot(Saves.AtLevel(10, save => save.Pending<MergeItemsTutorial>()));
        // A kind without a craft result has nothing to be merged into, so even a full set of it
        // gives the tutorial no reason to start.
        var best = Assets.All<EquipmentStats>().First(kind => kind.CraftResult is null);

        for (var i = 0; i < EquipmentStorage.ItemsPerMerge; i++)
            game.Get<EquipmentStorage>().AddEquipmentToStorage(new EquipmentInstance(best));

        Assert.False(game.Run(1).IsInTutorial);
    }
}
