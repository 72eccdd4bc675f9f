/*
 * Starts the game on a save and a backup, one or both damaged, and checks which state the player
 * gets, what is logged and which files are kept aside. Files builds the pair, With marks the
 * content a file was written with, and Spoil or NamedTwice applies the damage that a theory row
 * names in words. The tests boot a TestGame on the result, or hand it to a checker, then read the
 * game's services, the log and the files on disk. The two files differ in diamonds, chest and
 * refresh count, so those values tell which one was used.
 */
using System.Text;
using System.Text.Json.Nodes;
using Corvane.IAP;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.GameShop.Chests;
using Emberdelve.GameShop.DailyOffers;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Harness;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Settings;

/// <summary>
/// A player who has won three levels, bought the Starter Pack, and taken the last chest since the backup was renewed at
/// the win: so the backup is one chest behind the save. The save is spoilt in the ways a damaged disk or a curious
/// player spoils it.
/// </summary>
public sealed class SaveSnapshotTests
{
    /// <summary>
    /// A copy kept aside adds ".damaged-1" to the name of the file it came from, so the backup's
    /// copy carries both endings after the save's name.
    /// </summary>
    private const string Backup = Preferences.FileName + ".bak";
    /// <summary>
    /// A value that stands in the file beside the two records, not inside either. It shows whether
    /// such values follow the records when one file gives way to the other.
    /// </summary>
    private const string GrantedKey = "purchases.granted_ids";
    /// <summary>
    /// The backup's balance. The save holds 40, so a balance of 25 after a start means the
    /// resources came from the backup, and 40 means they came from the save.
    /// </summary>
    private const int DiamondsBeforeChest = 25;
    /// <summary>
    /// Key of a sound offer that Files puts in both files. Damage to the offers is added beside it,
    /// so finding it afterwards shows that a repair took out the bad entry and not the whole table.
    /// </summary>
    private const string ResourceOffer = "blueprints-1";
    private const string ItemOffer = "item-1";
    private const string Box = "Silver";
    /// <summary>
    /// The item's StatsID, by which the tests and Spoil find it. Spoil looks it up with Single, so
    /// the storage that Files builds must hold exactly one item of this kind.
    /// </summary>
    private const string OwnedItem = "Boots/Treads_Gold";

    /// <summary>The granted ids of a save that has been paid for a gem pack since the backup.</summary>
    private const string Paid = "starter gems-1";

    /// <summary>What the save's files say of the content they were written with, as <see cref="With"/> takes it.</summary>
    private const string InForce = "the content in force";
    /// <summary>
    /// With writes a different content mark for this. A value that the present content lacks may
    /// then be a leftover of the other content and no damage, while a value that is too far out
    /// still counts as damage.
    /// </summary>
    private const string OtherContent = "other content";
    /// <summary>
    /// With takes the content mark out for this, so the file doesn't say what content it was
    /// written with.
    /// </summary>
    private const string EarlierBuild = "an earlier build";

    /// <summary>Another game's save, in the form of this game's own.</summary>
    private const string RandomBytes = "random bytes";
    /// <summary>
    /// Like the other labels, this is a name and not file content: the local function Bytes turns
    /// it into the bytes to write.
    /// </summary>
    private const string BothRecordsEmptied = "a file of both records emptied";

    /// <summary>A new player's game record named after the player's own, which only a hand or a tool puts there.</summary>
    private const string GameNamedTwice = "the game record named twice, the second a new player's";

    /// <summary>As <see cref="GameNamedTwice"/>, within the game record: a new player's levels after the player's.</summary>
    private const string LevelsNamedTwice = "the game record's levels named twice, the second a new player's";

    /// <summary>As <see cref="GameNamedTwice"/>, for an entry of a dictionary: the weapon's slot at level 0 after its own.</summary>
    private const string SlotNamedTwice = "the weapon's slot named twice, the second at level 0";

    /// <summary>
    /// A sound JSON object with none of this game's keys, so it parses without trouble and can be
    /// refused only for what it lacks.
    /// </summary>
    private const string AnotherGame = """{"highscore": 9120, "lastWorld": "3-2", "musicVolume": 0.8}""";

    /// <summary>Another game's save, or a tool's, under this game's keys: records that hold none of its members.</summary>
    private const string RecordsOfNothing = $$"""{"{{GameState.Key}}": "{}", "{{ProgressState.Key}}": "{}"}""";

    /// <summary>As <see cref="RecordsOfNothing"/>, with a list of no upgrades, which reads whole.</summary>
    private const string RecordsOfNoUpgrade =
        $$"""{"{{GameState.Key}}": "{}", "{{ProgressState.Key}}": "{\"upgradeStates\": []}"}""";

    /// <summary>
    /// A row with one argument is written with the content in force. The rows with other content or
    /// an earlier build hold damage that a change of content doesn't excuse. For instance, with 10
    /// levels in the first chapter an unlocked level of 20 gives way to the backup here, while 19
    /// is put right in place in the next theory.
    /// </summary>
    [Theory]
    [InlineData("the game record emptied")]
    [InlineData("the progress record emptied")]
    [InlineData("equipmentData null")]
    [InlineData("chestRewardData null")]
    [InlineData("every level index at 2147483647")]
    [InlineData("the unlocked level at 1000")]
    [InlineData("the unlocked level at -1")]
    [InlineData("the unlocked chapter at 1000000000")]
    [InlineData("the game record {}")]
    [InlineData("the progress record {}")]
    [InlineData("resourcesData deleted")]
    [InlineData("levelProgressData deleted")]
    [InlineData("purchasesData deleted")]
    [InlineData("the offers' period ending at -1")]
    [InlineData("the offers' period ending at 9200000000000000000")]
    [InlineData("a slot at level -1000")]
    [InlineData("a slot at level 2147483647")]
    [InlineData("an upgrade of type 99")]
    [InlineData("the free diamonds' period starting 'soon'")]
    [InlineData("the milestones at 1073741824")]
    [InlineData("the free diamonds taken 2147483647 times")]
    [InlineData("a worn item that is not owned")]
    [InlineData("a worn item in another item's slot")]
    [InlineData("a daily offer of the unknown id 'nope'")]
    [InlineData("a daily offer of the unknown item 'Weapons/None'")]
    [InlineData("a daily offer of Gold, which the wallet lacks")]
    [InlineData("the daily offers refreshed 4 times")]
    [InlineData("a box of the unknown id 'nope'")]
    [InlineData("a box that calls itself 'Golden'")]
    [InlineData("a box's rarities holding 99")]
    [InlineData("a box's deck holding 'Weapons/None'")]
    [InlineData("a perk offer of the unknown card 'nope'")]
    [InlineData("the save deleted")]
    [InlineData("every level index at 2147483647", OtherContent)]
    [InlineData("the unlocked level at -1", EarlierBuild)]
    [InlineData("the unlocked chapter at 1000000000", OtherContent)]
    [InlineData("levelProgressData deleted", OtherContent)]
    [InlineData("the game record {}", OtherContent)]
    [InlineData("the offers' period ending at 9200000000000000000", OtherContent)]
    [InlineData("a slot at level -1000", OtherContent)]
    [InlineData("an upgrade of type 99", EarlierBuild)]
    [InlineData("the daily offers refreshed 4 times", OtherContent)]
    [InlineData("a worn item that is not owned", OtherContent)]
    [InlineData("a box that calls itself 'Golden'", OtherContent)]
    [InlineData("a box's rarities holding 99", OtherContent)]
    [InlineData("a daily offer of Gold, which the wallet lacks", OtherContent)]
    [InlineData("a perk offer of the unknown card 'nope', and the unlocked level at -1", OtherContent)]
    [InlineData("the unlocked level at 1000", EarlierBuild)]
    [InlineData("the unlocked level past its chapter by more than its length", OtherContent)]
    [InlineData("the selected level at 1000", OtherContent)]
    [InlineData("a slot at level 2147483647", OtherContent)]
    [InlineData("an upgrade at level 2147483647", EarlierBuild)]
    [InlineData("a perk at level 2147483647", OtherContent)]
    [InlineData("the perk choices at 2147483647", OtherContent)]
    [InlineData("the bonus day at 2147483647", OtherContent)]
    public void A_save_that_fails_its_check_gives_way_to_the_whole_backup(string damage, string written = InForce)
    {
        // Both files carry the same content mark, so the damage is the one thing that can make the
        // save fail where the backup passes.
        var (save, backup) = Files(written);
        var files = new Dictionary<string, string> { [Backup] = backup };
        // A deleted save is shown by leaving the file out. Spoil has no case for this text and
        // would throw on it.
        if (damage != "the save deleted")
            files[Preferences.FileName] = Spoil(save, damage);

        using var game = TestGame.Boot(files);

        // A start that falls back must not write to the backup, which is the last sound state
        // there is until the new save has passed a check.
        Assert.Equal(backup, File.ReadAllText(game.DataFile(Backup)));
        // Single also proves that nothing else was warned of: the backup itself passes without a
        // word, whatever content it was written with.
        var warning = Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning);
        Assert.EndsWith("the backup is used", warning.Message);
        // The copy exists only where there was a file to keep. With the save deleted, a copy could
        // only come from something that the game wrote during this same start.
        var copy = game.DataFile(Preferences.FileName + ".damaged-1");
        if (damage == "the save deleted")
        {
            Assert.Equal("[Saves] The save was missing, and the backup is used", warning.Message);
            Assert.False(File.Exists(copy), "A file that the game wrote at this start is kept as the damaged save.");
        }
        else
            Assert.Contains($"the file is kept as {copy}", warning.Message);
        var levels = game.Get<LevelProgressData>();
        // Saves.AtLevel(4) counts levels from 1 and the indices count from 0, so the fourth level
        // is index 3 of chapter 0.
        Assert.Equal((3, 0), (levels.UnlockedLevelIndex, levels.UnlockedChapterIndex));
        Assert.Contains(
            ShopProductNames.StarterPack,
            game.Get<GameState>().DataInstance.purchasesData.GooglePlayPurchasedProducts
        );
        Assert.Equal("starter", Preferences.GetString(GrantedKey));
        Assert.Equal(2, game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).CurrentLevelIndex);

        // The backup dates from before the chest was taken, so the player may claim it again. The
        // reward is read before the claim and its own count is added to the 25, so the check
        // doesn't depend on what the chest holds.
        var chests = game.Get<ChestRewardController>();
        Assert.True(chests.TryGetRewardItem(out var chest));
        chests.ClaimReward();
        Assert.Equal(DiamondsBeforeChest + chest.Count, game.Wallet[ResourceType.Diamond]);
        Assert.Equal(1, game.Get<EquipmentUpgrader>().GetEquipmentLevel(EquipmentType.Weapon));
    }

    /// <summary>
    /// The content has changed since both files were written, and the save alone holds what the content in force lacks,
    /// as a save does when the offers were refreshed after the win, and then a blueprint was taken out of the offers.
    /// </summary>
    [Theory]
    [InlineData(
        "a daily offer of Redstone, which it does not sell",
        "GeneratedResourceTypesToSell[supplies] is Redstone"
    )]
    [InlineData("a daily offer of the unknown id 'nope'", "GeneratedEquipmentInstancesToSell[nope]")]
    [InlineData("a daily offer of the unknown item 'Weapons/None'", "'Weapons/None'", EarlierBuild)]
    [InlineData("a worn item of the unknown kind 'Weapons/None'", "_activeEquipment[Pendant] names the unknown")]
    [InlineData("a box of the unknown id 'nope'", "LootBoxByID[nope]")]
    [InlineData("a box's rarities holding 4", "rarity 4")]
    [InlineData("a box's deck holding 'Weapons/None'", "'Weapons/None'")]
    [InlineData("a perk offer of the unknown card 'nope'", "candidatesIDs names the unknown card 'nope'", EarlierBuild)]
    [InlineData("the unlocked level beyond a shortened chapter", "Unlocked level 13 is outside chapter 0")]
    [InlineData("the unlocked level past its chapter by its length", "Unlocked level 19 is outside chapter 0")]
    [InlineData("a slot past its last level by its table's length", "UpgradesLevels[Weapon] is")]
    [InlineData("the perk choices past the thresholds by their count", "claimAttempts is")]
    [InlineData("the bonus day past the days by their count", "BonusIndex is")]
    [InlineData(
        "the unlocked chapter taken out of the chapters",
        "[LevelProgress] Unlocked level 3 of chapter 0 was in sunken-halls, which the chapters no longer hold there; "
            + "moved to level 3 of chapter 0, ember-mine"
    )]
    [InlineData(
        "the unlocked chapter taken out of the chapters, and the unlocked level beyond a shortened chapter",
        "[LevelProgress] Unlocked level 13 of chapter 0 was in sunken-halls, which the chapters no longer hold there; "
            + "moved to level 3 of chapter 1, moss-hollow"
    )]
    [InlineData(
        "a box of the unknown id 'nope', and a perk offer of the unknown card 'nope'",
        "candidatesIDs names the unknown card"
    )]
    public void A_save_from_other_content_is_put_right_in_place_and_keeps_all_that_came_after_the_backup(
        string damage,
        string warned,
        string written = OtherContent
    )
    {
        // The backup is sound and written with the same other content. Falling back to it would
        // therefore work, and the checks below must show that it did not happen.
        var (save, backup) = Files(written);
        var paid = JsonNode.Parse(Spoil(save, damage))!;
        // Set after Spoil, and in the save alone: the backup still says "starter". Losing the paid
        // pack would show that the backup had replaced the save.
        paid[GrantedKey] = Paid;
        using var game = TestGame
            .Boot(new Dictionary<string, string> { [Preferences.FileName] = paid.ToJsonString(), [Backup] = backup })
            .OpenShop();

        // The query runs over the log again at each assertion below, so it would also see entries
        // that came in between.
        var warnings = game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        // Exactly one warning may name the damage, so a repair that is reported twice fails here.
        // Other warnings are allowed, as in the rows that combine two kinds of damage.
        Assert.Single(warnings, warning => warning.Contains(warned));
        Assert.DoesNotContain(warnings, warning => warning.EndsWith("the backup is used"));
        Assert.False(File.Exists(game.DataFile(Preferences.FileName + ".damaged-1")));
        Assert.Equal(Paid, Preferences.GetString(GrantedKey));
        var offers = game.Get<DailyOffersData>();
        // The save has been refreshed once and the backup not at all, so 1 shows that the save's
        // offers were kept.
        Assert.Equal(1, offers.RefreshedCount);
        Assert.Equal(ResourceType.WeaponBlueprint, offers.GeneratedResourceTypesToSell[ResourceOffer]);
        Assert.False(game.Get<ChestRewardController>().TryGetRewardItem(out _), "The taken chest is offered again.");
        // The 40 diamonds are the save's, chest included; the backup would give 25 and offer the
        // chest again.
        Assert.Equal(40, game.Wallet[ResourceType.Diamond]);

        // Put right, the save passes whole with the content in force, and so it is the backup now.
        var renewed = Values(File.ReadAllText(game.DataFile(Backup)));
        // Files gave both files another mark or none, so the mark of the content in force can
        // stand here only if this start wrote the backup anew.
        Assert.Equal(SavedSnapshot.ContentMark, renewed[SavedSnapshot.ContentKey]);
        var kept = SavedSnapshot.Read(renewed);
        Assert.Empty(kept.Problems);
        // The refresh count and the taken chest are the save's values; the backup from Files had 0
        // and a chest still waiting. With the granted ids below, they show that the new backup was
        // made from the repaired save.
        Assert.Equal(1, kept.Game.dailyOffersData.RefreshedCount);
        Assert.False(kept.Game.chestRewardData.rewardClaimable);
        Assert.Equal(Paid, renewed[GrantedKey]);
    }

    /// <summary>
    /// The save is damaged after the content changed, and the backup, written with the content before, holds what the
    /// content in force lacks: that is no damage, so the backup is used, put right in place.
    /// </summary>
    [Theory]
    [InlineData("a box of the unknown id 'nope'", "LootBoxByID[nope]")]
    [InlineData("a perk offer of the unknown card 'nope'", "candidatesIDs names the unknown card 'nope'")]
    public void A_backup_from_other_content_is_put_right_in_place_when_the_save_gives_way_to_it(
        string backupDamage,
        string warned
    )
    {
        var (save, backup) = Files();
        // The backup alone gets the other content's mark. Spoil changes the records and leaves the
        // mark, so the unknown id is read as a leftover of that content and not as damage.
        var spoiltBackup = Spoil(With(OtherContent, backup), backupDamage);
        using var game = TestGame.Boot(
            new Dictionary<string, string>
            {
                [Preferences.FileName] = Spoil(save, "the unlocked level at -1"),
                [Backup] = spoiltBackup,
            }
        );

        var warnings = game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        // Two different warnings are expected: one that the save gave way, and one that names the
        // entry put right in the backup's state.
        Assert.Contains(warnings, warning => warning.EndsWith("the backup is used"));
        Assert.Contains(warnings, warning => warning.Contains(warned));
        Assert.False(File.Exists(game.DataFile(Backup + ".damaged-1")), "A backup of other content is not damaged.");
        var levels = game.Get<LevelProgressData>();
        Assert.Equal((3, 0), (levels.UnlockedLevelIndex, levels.UnlockedChapterIndex));
        // The chest that still waits and the 25 diamonds both belong to the backup, so the state
        // came from there and not from a repaired save.
        Assert.True(game.Get<ChestRewardController>().TryGetRewardItem(out _), "The backup's chest is lost.");
        Assert.Equal(DiamondsBeforeChest, game.Wallet[ResourceType.Diamond]);
        // The repair is made in the game's state and reaches the save, which must read without
        // problems. The backup file keeps its text, unknown entry included.
        Assert.Equal(spoiltBackup, File.ReadAllText(game.DataFile(Backup)));
        Assert.Empty(SavedSnapshot.Read(Values(File.ReadAllText(game.DataFile(Preferences.FileName)))).Problems);
    }

    /// <summary>A file of another game, or one that a tool left, that holds none of this game's records.</summary>
    [Theory]
    [InlineData("the unlocked level at -1", 0, 40, "{}")]
    [InlineData("the unlocked level at -1", 0, 40, "{\"Installed\":1}")]
    [InlineData("the unlocked level at -1", 0, 40, AnotherGame)]
    [InlineData("the diamonds at -5", 3, 0, "{}")]
    [InlineData("the diamonds at -5", 3, 0, "{\"Installed\":1}")]
    [InlineData("the diamonds at -5", 3, 0, AnotherGame)]
    [InlineData("the unlocked level at -1", 0, 40, RecordsOfNothing)]
    [InlineData("the diamonds at -5", 3, 0, RecordsOfNothing)]
    [InlineData("the unlocked level at -1", 0, 40, RecordsOfNoUpgrade)]
    public void A_backup_without_a_record_never_stands_in_for_a_save_and_is_kept_aside(
        string damage,
        int level,
        float diamonds,
        string backup
    )
    {
        var spoilt = Spoil(Files().Save, damage);
        // Preferences is read through static members, so this gives the records of the game that
        // runs at the moment. The first game must therefore be read before it is disposed of and
        // the second one starts.
        static (string, string) Records() =>
            (Preferences.GetString(GameState.Key), Preferences.GetString(ProgressState.Key));
        (string, string) alone;
        // The spoilt save is first started with no backup at all. What the game makes of it alone
        // is the measure for the start with the foreign backup.
        using (TestGame.Boot(new Dictionary<string, string> { [Preferences.FileName] = spoilt }))
            alone = Records();

        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = spoilt, [Backup] = backup }
        );

        Assert.DoesNotContain(game.Log, entry => entry.Message.EndsWith("the backup is used"));
        // The foreign backup must change nothing: both records come out with the same text as
        // without it.
        Assert.Equal(alone, Records());
        var levels = game.Get<LevelProgressData>();
        // The save mends the one failing value itself and keeps the rest. A level of -1 becomes 0
        // and the 40 diamonds stay; -5 diamonds become 0 and level 3 stays.
        Assert.Equal(
            (level, 0, diamonds),
            (levels.UnlockedLevelIndex, levels.UnlockedChapterIndex, game.Wallet[ResourceType.Diamond])
        );
        Assert.Contains(
            ShopProductNames.StarterPack,
            game.Get<GameState>().DataInstance.purchasesData.GooglePlayPurchasedProducts
        );
        Assert.Equal(2, game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).CurrentLevelIndex);
        Assert.Contains(game.Get<EquipmentStorage>().EquipmentInStorage, item => item.StatsID == OwnedItem);
        // The next sound start may renew the backup over this file, so its text must already be in
        // a copy.
        Assert.Equal(backup, File.ReadAllText(game.DataFile(Backup + ".damaged-1")));
    }

    /// <summary>A backup that lacks a record that the save holds would start that record anew: the save is repaired.</summary>
    [Theory]
    [InlineData("the unlocked level at -1", ProgressState.Key, 40)]
    [InlineData("the diamonds at -5", GameState.Key, DiamondsBeforeChest)]
    public void A_backup_without_one_of_the_records_gives_only_what_it_holds(
        string damage,
        string lacking,
        float diamonds
    )
    {
        var (save, backup) = Files();
        var partial = JsonNode.Parse(backup)!.AsObject();
        // What is left is a sound record and the values beside it, so the backup fails for the
        // missing record alone.
        partial.Remove(lacking);

        using var game = TestGame.Boot(
            new Dictionary<string, string>
            {
                [Preferences.FileName] = Spoil(save, damage),
                [Backup] = partial.ToJsonString(),
            }
        );

        Assert.DoesNotContain(game.Log, entry => entry.Message.EndsWith("the backup is used"));
        // In the first row the backup lacks the progress record, so the level comes from its game
        // record and the 40 diamonds from the save. In the second it lacks the game record, so its
        // progress record replaces -5 diamonds with its own 25 and the level stays the save's.
        AssertPlayed(game, diamonds);
        Assert.Equal(partial.ToJsonString(), File.ReadAllText(game.DataFile(Backup + ".damaged-1")));
    }

    /// <summary>
    /// The second argument is a piece of the warning that must name the failing member. The
    /// diamonds are 0 only in the first row, where the resources are null in both files and there
    /// is nothing to take them from.
    /// </summary>
    [Theory]
    [InlineData("resourcesData null", "resourcesData", 0, 2)]
    [InlineData("a slot at level -1000", "UpgradesLevels", 40, 2)]
    [InlineData("a slot at level 2147483647", "UpgradesLevels", 40, 2)]
    [InlineData("an upgrade of type 99", "upgradeStates", 40, 2)]
    [InlineData("a daily offer of the unknown id 'nope'", "GeneratedEquipmentInstancesToSell[nope]", 40, 2)]
    [InlineData("a daily offer of the unknown item 'Weapons/None'", "'Weapons/None'", 40, 2)]
    [InlineData("a daily offer of Gold, which the wallet lacks", "GeneratedResourceTypesToSell[supplies]", 40, 2)]
    [InlineData("the daily offers refreshed 4 times", "RefreshedCount", 40, 2)]
    [InlineData("a box of the unknown id 'nope'", "LootBoxByID[nope]", 40, 2)]
    [InlineData("a box's rarities holding 99", "rarity 99", 40, 2)]
    [InlineData("a box's deck holding 'Weapons/None'", "'Weapons/None'", 40, 2)]
    [InlineData("a perk offer of the unknown card 'nope'", "candidatesIDs", 40, 2)]
    [InlineData("an owned item whose id is 7", "InstanceID", 40, 2)]
    public void When_the_backup_fails_too_the_save_keeps_what_reads_and_repairs_the_rest(
        string damage,
        string warned,
        float diamonds,
        int damageLevel
    )
    {
        var (save, backup) = Files();
        // The same damage goes into both files, so the backup has no sound value to lend for the
        // member that fails, and the game has to repair it.
        var spoilt = Spoil(save, damage);
        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = spoilt, [Backup] = Spoil(backup, damage) }
        );

        Assert.Equal(diamonds, game.Wallet[ResourceType.Diamond]);
        Assert.Equal(damageLevel, game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).CurrentLevelIndex);
        // The 7 points of experience were set by Files and no row touches them, so they show that
        // a repair in one member leaves its neighbours alone.
        Assert.Equal(7, game.Get<ProgressState>().DataInstance.perkActivatorData.exp);
        Assert.Contains(
            game.Log,
            entry =>
                entry.Level == LogLevel.Warning && entry.Message.StartsWith("[Saves]") && entry.Message.Contains(warned)
        );
        // The backup stays where it is, damage and all, and is copied too. The copy is needed
        // because a later sound start writes over the backup.
        Assert.Equal(Spoil(backup, damage), File.ReadAllText(game.DataFile(Backup)));
        Assert.Equal(spoilt, File.ReadAllText(game.DataFile(Preferences.FileName + ".damaged-1")));
        Assert.Equal(Spoil(backup, damage), File.ReadAllText(game.DataFile(Backup + ".damaged-1")));
        Assert.Contains(game.Get<EquipmentStorage>().EquipmentInStorage, item => item.StatsID == OwnedItem);

        var slots = game.Get<EquipmentUpgrader>();
        // Which level a repaired slot gets is left open here; it must only be an index in the
        // upgrade table. With a table of 10 levels that means 0 to 9.
        Assert.InRange(
            slots.GetEquipmentLevel(EquipmentType.Weapon),
            0,
            slots.GetMaxUpgradeLevel(EquipmentType.Weapon) - 1
        );
        // The cost is looked up with the slot's level, so a level that was left out of range would
        // show up here as a failing lookup or a negative price.
        Assert.InRange(slots.GetCoinsUpgradeCost(EquipmentType.Weapon), 0, int.MaxValue);
        // This reads the file and not the running game, to show that the repaired state has been
        // written out and would pass the next start's check.
        var saved = SavedSnapshot.Read(Values(File.ReadAllText(game.DataFile(Preferences.FileName))));
        Assert.Empty(saved.Problems);
        // The upgrade of type 99 has to be gone from the saved list, while the dwarf's damage
        // upgrade was found at its level 2 above.
        Assert.DoesNotContain(saved.Progress.upgradeStates, state => !Enum.IsDefined(state.UpgradeType));
        var offers = saved.Game.dailyOffersData;
        // The sound offers and the sound box from Files stand in the same tables as the bad
        // entries, so these lines fail if a repair clears a whole table.
        Assert.Equal(ResourceType.WeaponBlueprint, offers.GeneratedResourceTypesToSell[ResourceOffer]);
        Assert.True(offers.GeneratedEquipmentInstancesToSell[ItemOffer].IsValid());
        Assert.Contains(Box, saved.Game.lootBoxData.LootBoxByID.Keys);
    }

    [Theory]
    [InlineData("the owned item worn, its id 7 in both places")]
    [InlineData("the owned item worn, its id 7 where it is owned")]
    public void When_both_fail_a_worn_item_whose_id_does_not_read_stays_worn(string damage)
    {
        // Both files get the same damage, so the item's id can't be taken from the backup and must
        // be made good from what the save holds.
        var (save, backup) = Files();
        using var game = TestGame.Boot(
            new Dictionary<string, string>
            {
                [Preferences.FileName] = Spoil(save, damage),
                [Backup] = Spoil(backup, damage),
            }
        );

        var storage = game.Get<EquipmentStorage>();
        // For a dictionary, Assert.Contains returns the value found under the key, so this both
        // proves that the slot is filled and gives the item in it.
        var worn = Assert.Contains(EquipmentType.Boots, storage.ActiveEquipment);
        Assert.Equal(OwnedItem, worn.StatsID);
        // The worn item must also be among the owned ones after its id is replaced. If the two
        // places were given different ids, the item would count as worn but not owned and be taken
        // off.
        Assert.Contains(worn, storage.EquipmentInStorage);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("not owned"));
    }

    /// <summary>
    /// The diamonds tell where the resources came from. They are 40 while the save's own pass, 25
    /// where the save's are null and the backup's pass, and 0 where neither file has any, as in the
    /// third row. The other values that AssertPlayed checks are the same in both files, so each
    /// must survive from one of them.
    /// </summary>
    [Theory]
    [InlineData("the game record emptied", "the offers' period ending at -1", 40)]
    [InlineData("the unlocked level at -1", "equipmentData null", 40)]
    [InlineData("the progress record {}, and the game record emptied", "resourcesData null", 0)]
    [InlineData("resourcesData null", "chestRewardData null", DiamondsBeforeChest)]
    [InlineData("a slot at level -1000", "chestRewardData null", 40)]
    [InlineData(LevelsNamedTwice, "equipmentData null", 40)]
    [InlineData(SlotNamedTwice, "the diamonds at -5", 40)]
    public void When_both_fail_each_member_that_fails_in_the_save_takes_the_backups_value_where_that_one_passes(
        string saveDamage,
        string backupDamage,
        float diamonds
    )
    {
        var (save, backup) = Files();
        // The two files fail in different places, which leaves a sound value for nearly everything
        // in one of them. Neither passes whole, so the game has to choose member by member.
        var (spoiltSave, spoiltBackup) = (Spoil(save, saveDamage), Spoil(backup, backupDamage));
        // Declared outside the block because the second start needs the files as the first game
        // left them on disk, and that game must be disposed of before the next one boots.
        Dictionary<string, string> after;
        using (
            var game = TestGame.Boot(
                new Dictionary<string, string> { [Preferences.FileName] = spoiltSave, [Backup] = spoiltBackup }
            )
        )
        {
            AssertPlayed(game, diamonds);
            Assert.Contains(
                game.Log,
                entry => entry.Level == LogLevel.Warning && entry.Message.EndsWith("the backup's value is used")
            );
            Assert.Equal(spoiltSave, File.ReadAllText(game.DataFile(Preferences.FileName + ".damaged-1")));
            Assert.Equal(spoiltBackup, File.ReadAllText(game.DataFile(Backup + ".damaged-1")));
            // The start that repairs leaves the backup as it was. It is renewed only by the next
            // start, which finds a sound save.
            Assert.Equal(spoiltBackup, File.ReadAllText(game.DataFile(Backup)));
            after = new[] { Preferences.FileName, Backup }.ToDictionary(
                name => name,
                name => File.ReadAllText(game.DataFile(name))
            );
        }

        // The next start is sound, so it renews the backup: from what the repair kept of both files.
        using var again = TestGame.Boot(after);
        // No warning at the second start means that the repaired save passed the check without
        // help from the backup.
        Assert.DoesNotContain(again.Log, entry => entry.Level >= LogLevel.Warning);
        AssertPlayed(again, diamonds);
        var renewed = SavedSnapshot.Read(Values(File.ReadAllText(again.DataFile(Backup))));
        Assert.Empty(renewed.Problems);
        Assert.Equal(3, renewed.Game.levelProgressData.UnlockedLevelIndex);
        Assert.Contains(ShopProductNames.StarterPack, renewed.Game.purchasesData.GooglePlayPurchasedProducts);
    }

    /// <summary>
    /// Of a key that the backup gives twice, which of the two is the player's cannot be told: neither mends the save, and
    /// the save's own value that fails is put right where it stands.
    /// </summary>
    [Fact]
    public void When_both_fail_an_entry_whose_key_the_backup_gives_twice_mends_nothing()
    {
        var (save, backup) = Files();
        // The save's weapon slot is at -1000. The backup gives the same slot twice, at 1 and then
        // at 0.
        using var game = TestGame.Boot(
            new Dictionary<string, string>
            {
                [Preferences.FileName] = Spoil(save, "a slot at level -1000"),
                [Backup] = Spoil(backup, SlotNamedTwice),
            }
        );

        // Level 0 is the save's own value put right, but the backup's second entry is 0 as well,
        // so the number alone proves little. The log check below settles it: no line may say that
        // the backup's value was used for the slots.
        Assert.Equal(0, game.Get<EquipmentUpgrader>().GetEquipmentLevel(EquipmentType.Weapon));
        Assert.DoesNotContain(
            game.Log,
            entry => entry.Message.Contains("UpgradesLevels") && entry.Message.EndsWith("the backup's value is used")
        );
    }

    /// <summary>
    /// Both fail, and one of them was written with other content, under which its unlocked level was within a longer
    /// first chapter: that level is no damage, so it is neither given up for the other file's nor lost, but walks on
    /// into the next chapter where it stands.
    /// </summary>
    [Theory]
    [InlineData(
        OtherContent,
        "the unlocked level beyond a shortened chapter, and the offers' period ending at -1",
        InForce,
        "equipmentData null"
    )]
    [InlineData(
        InForce,
        "the unlocked level at -1",
        OtherContent,
        "the unlocked level beyond a shortened chapter, and equipmentData null"
    )]
    public void When_both_fail_what_only_the_content_in_force_lacks_is_put_right_where_it_stands(
        string saveWritten,
        string saveDamage,
        string backupWritten,
        string backupDamage
    )
    {
        // Files gives both files the mark of the content in force, and With then marks one of them
        // as written with other content. The unlocked level beyond the chapter is excused in that
        // file alone.
        var (save, backup) = Files();
        using var game = TestGame.Boot(
            new Dictionary<string, string>
            {
                [Preferences.FileName] = Spoil(With(saveWritten, save), saveDamage),
                [Backup] = Spoil(With(backupWritten, backup), backupDamage),
            }
        );

        var levels = game.Get<LevelProgressData>();
        // The first chapter has 10 levels, so level 13 walks past its end into the next one: 13 -
        // 10 = 3, which is level 3 of chapter 1. Taking the other file's level would have given
        // chapter 0.
        Assert.Equal((3, 1), (levels.UnlockedLevelIndex, levels.UnlockedChapterIndex));
        Assert.Contains(
            game.Log,
            entry => entry.Message.StartsWith("[LevelProgress] Unlocked level 13 is outside chapter 0")
        );
        Assert.Contains(
            ShopProductNames.StarterPack,
            game.Get<GameState>().DataInstance.purchasesData.GooglePlayPurchasedProducts
        );
        Assert.Contains(game.Get<EquipmentStorage>().EquipmentInStorage, item => item.StatsID == OwnedItem);
    }

    /// <summary>
    /// A first start writes what the services keep of it before the first record, so a first start closed early leaves
    /// a file that names no record: a new player's, with nothing to lose.
    /// </summary>
    [Fact]
    public void A_first_start_closed_before_it_saved_a_record_starts_again_as_a_first_run()
    {
        // A real first start writes the file, so what is left after the removal is what the game
        // itself puts beside its records, not a guess at it.
        using var game = TestGame.Boot();
        var file = JsonNode.Parse(File.ReadAllText(game.DataFile(Preferences.FileName)))!.AsObject();
        // The two records go, and with them the two values that tell of the content. A content
        // mark left behind would make this the file of a returning player, as the next theory
        // shows.
        foreach (
            var written in (string[])
                [GameState.Key, ProgressState.Key, SavedSnapshot.ContentKey, LevelProgressData.ChaptersKey]
        )
            file.Remove(written);
        // Guards the test itself: if nothing were left, the next start would meet an empty object
        // and the case described above would not be tested.
        Assert.NotEmpty(file);
        File.WriteAllText(game.DataFile(Preferences.FileName), file.ToJsonString());

        // The text was written under a running game. The kill gives that game no orderly exit in
        // which to save its own records over it.
        game.Restart(kill: true);

        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.False(File.Exists(game.DataFile(Preferences.FileName + ".damaged-1")), "A new player's file is kept.");
        Assert.Equal(0, game.Get<LevelProgressData>().UnlockedLevelIndex);
        // Having no warning isn't enough; the new player must also be able to get into a level
        // from this file.
        game.UntilLevel();
    }

    /// <summary>A file of a player whose records were written there, and are now empty or gone.</summary>
    [Theory]
    [InlineData("the records emptied")]
    [InlineData("the records gone, their content's mark left")]
    public void A_returning_players_file_without_a_record_that_reads_is_no_quiet_first_start(string records)
    {
        // Both texts hold the granted ids and so belong to someone who has played. In the first
        // the records are there as empty texts; in the second just the content mark tells that
        // records were once written.
        var file = records switch
        {
            "the records emptied" =>
                $$"""{"Installed": 1, "{{GrantedKey}}": "starter", "{{GameState.Key}}": "", "{{ProgressState.Key}}": ""}""",
            _ =>
                $$"""{"Installed": 1, "{{GrantedKey}}": "starter", "{{SavedSnapshot.ContentKey}}": "{{SavedSnapshot.ContentMark}}"}""",
        };

        // The backup is no JSON and can't stand in, so the game has no choice but to start anew.
        // The save must still be kept and the loss reported.
        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = file, [Backup] = "\u0007\u00ff\u0000 random" }
        );

        var warning = Assert.Single(game.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.StartsWith("[Saves]", warning.Message);
        Assert.Equal(file, File.ReadAllText(game.DataFile(Preferences.FileName + ".damaged-1")));

        // The records it starts anew with are written at once, so the next start has nothing to warn of or keep.
        game.Restart(kill: true);
        // The log runs on over the restart, so a single entry is still the warning of the first
        // start, and the second start has added none.
        Assert.Single(game.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.False(File.Exists(game.DataFile(Preferences.FileName + ".damaged-2")), "The file is kept again.");
    }

    /// <summary>
    /// Neither file gives the game a record, and the game starts anew: the next sound start renews the backup, and so
    /// writes over it.
    /// </summary>
    [Theory]
    [InlineData(RandomBytes, "the backup cut at half")]
    [InlineData(BothRecordsEmptied, AnotherGame)]
    [InlineData(BothRecordsEmptied, RandomBytes)]
    [InlineData(BothRecordsEmptied, "[1,2,3]")]
    [InlineData(BothRecordsEmptied, "null")]
    public void Every_file_that_fails_is_kept_aside_as_it_was_read_before_anything_is_written_over_it(
        string save,
        string backup
    )
    {
        // Turns a row's label into the bytes to write. A text that is no label stands for itself.
        // Bytes are used because a file that isn't valid UTF-8 can't be carried through a string
        // unchanged.
        byte[] Bytes(string file) =>
            file switch
            {
                RandomBytes => [0xff, 0xfe, 0x00, 0xc3, 0x28, 0x7b, 0x22, 0xe2, 0x82, 0x0a, 0x80],
                BothRecordsEmptied => Encoding.UTF8.GetBytes(
                    $$"""{"Installed": 1, "{{GameState.Key}}": "", "{{ProgressState.Key}}": ""}"""
                ),
                "the backup cut at half" => Encoding.UTF8.GetBytes(Files().Backup)[..(Files().Backup.Length / 2)],
                _ => Encoding.UTF8.GetBytes(file),
            };
        var (saveBytes, backupBytes) = (Bytes(save), Bytes(backup));
        using var folder = new TemporaryFolder();
        // The files are written by hand into a folder of the test's own, since the Boot that takes
        // a dictionary accepts text and not bytes.
        File.WriteAllBytes(folder.File(Preferences.FileName), saveBytes);
        File.WriteAllBytes(folder.File(Backup), backupBytes);

        using var game = TestGame.Boot(new SimulationOptions { DataFolder = folder.Path });
        var (saveCopy, backupCopy) = (
            folder.File(Preferences.FileName + ".damaged-1"),
            folder.File(Backup + ".damaged-1")
        );
        // The copy is made and named in the log at the first start, before a later start can renew
        // the backup over the original.
        Assert.Contains(game.Log, entry => entry.Message.Contains(backupCopy));
        // Two more starts, one after a kill and one after an orderly exit, give the game the
        // chance to renew the backup and to make a second copy by mistake.
        game.Restart(kill: true).Restart();

        // Bytes are compared, not text: a copy that was decoded and encoded again on the way would
        // differ where the original is no UTF-8.
        Assert.Equal(saveBytes, File.ReadAllBytes(saveCopy));
        Assert.Equal(backupBytes, File.ReadAllBytes(backupCopy));
        Assert.Empty(SavedSnapshot.Read(Values(File.ReadAllText(folder.File(Backup)))).Problems);
        // By now the backup is a sound one that the game wrote, so there is nothing more to keep
        // aside.
        Assert.False(File.Exists(folder.File(Backup + ".damaged-2")), "The backup is kept again once it passes.");
    }

    /// <summary>A kill as soon as the save is written over leaves the log with the name of the copy of what it held.</summary>
    [Theory]
    [InlineData("the unlocked level at -1")]
    [InlineData("an odd value beside the records")]
    public void The_fallback_names_the_kept_copy_before_the_save_is_written_over(string damage)
    {
        var (save, backup) = Files();
        // The game starts on sound files first, because the handler below has to be attached to a
        // running game before the start that is to be watched.
        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = save, [Backup] = backup }
        );
        var (file, spoilt) = (game.DataFile(Preferences.FileName), Spoil(save, damage));
        // The save is spoilt under the running game, so it is the restart, with the handler
        // already in place, that meets the damage.
        File.WriteAllText(file, spoilt);
        string? onDisk = null;
        // The handler runs while the entry is being logged, so it catches the save as it is on
        // disk at that moment. Reading the file after the restart would show what was written over
        // it.
        game.Logged += entry =>
        {
            if (entry.Message.EndsWith("the backup is used"))
                onDisk = File.ReadAllText(file);
        };

        game.Restart(kill: true);

        // Stays null if the fallback message was not logged at all, so the comparison below can't
        // pass on nothing.
        Assert.NotNull(onDisk);
        // On disk the game record must still be the spoilt save's. The backup's record differs
        // from it, at least in the chest, so it would be noticed if it had already been written.
        Assert.Equal((string?)JsonNode.Parse(spoilt)![GameState.Key], (string?)JsonNode.Parse(onDisk)![GameState.Key]);
        Assert.Contains(
            $"the file is kept as {file}.damaged-1",
            Assert.Single(game.Log, entry => entry.Message.EndsWith("the backup is used")).Message
        );
        Assert.Equal(spoilt, File.ReadAllText(file + ".damaged-1"));
    }

    /// <summary>
    /// A save that does not read gives nothing of itself: the backup stands in, or, where it fails too, mends it with
    /// its records, put right where they fail, and with whatever it holds as granted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("the diamonds at -5")]
    public void A_save_that_does_not_read_at_all_takes_the_backups_state_and_leaves_the_backup_as_it_was(
        string backupDamage
    )
    {
        var (_, backup) = Files();
        // The first row leaves the backup sound. It must skip Spoil, which throws on a text it has
        // no case for.
        if (backupDamage != "")
            backup = Spoil(backup, backupDamage);

        // The save's text breaks off inside a string, so the file as a whole can't be parsed and
        // not even the values beside the records can be read from it.
        using var game = TestGame.Boot(
            new Dictionary<string, string>
            {
                [Preferences.FileName] = "{\"Settings.GameState\": \"{",
                [Backup] = backup,
            }
        );

        Assert.Equal(backup, File.ReadAllText(game.DataFile(Backup)));
        Assert.Equal(3, game.Get<LevelProgressData>().UnlockedLevelIndex);
        Assert.Equal("starter", Preferences.GetString(GrantedKey));
        // A sound backup gives its 25 diamonds. A backup with a count of -5 still gives level 3
        // and the granted ids, but that one count is put right to 0.
        Assert.Equal(backupDamage == "" ? DiamondsBeforeChest : 0, game.Wallet[ResourceType.Diamond]);
        // The backup is copied aside only in the row where it fails its own check; a backup that
        // passes needs no copy.
        Assert.Equal(backupDamage != "", File.Exists(game.DataFile(Backup + ".damaged-1")));
    }

    /// <summary>
    /// One byte that is no UTF-8, as a failing disk leaves it, in a text of one file: that file is damaged, kept aside
    /// as it was read, and the other decides, or mends it. Nothing that stood in for the byte reaches either file.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName, "the granted ids")]
    [InlineData(Preferences.FileName, "an owned item's id")]
    [InlineData(Backup, "the granted ids")]
    public void A_byte_that_is_no_text_is_damage_in_either_file(string file, string damaged)
    {
        var (save, backup) = Files();
        var texts = new Dictionary<string, string>
        {
            // The backup decides only where the save fails.
            [Preferences.FileName] = file == Backup ? Spoil(save, "the unlocked level at -1") : save,
            [Backup] = backup,
        };
        // The id is looked up in the save even when the backup is the damaged file. That does no
        // harm, as the row for the backup damages the granted ids and doesn't use it.
        var owned = JsonNode.Parse((string)JsonNode.Parse(save)![GameState.Key]!)!["equipmentData"]!;
        // The damage goes into the finished text of the file, after it has been encoded, because a
        // string can't hold a byte that is no text.
        var bytes = DamagedFile.WithByteThatIsNoText(
            texts[file],
            damaged == "the granted ids"
                ? "starter"
                : (string)owned["_equipmentInStorage"]![0]!["<InstanceID>k__BackingField"]!,
            into: 2
        );
        using var folder = new TemporaryFolder();
        // The damaged file is written as the bytes made above and the other as plain UTF-8, so
        // exactly one of the two has the fault.
        foreach (var (name, text) in texts)
            File.WriteAllBytes(folder.File(name), name == file ? bytes : Encoding.UTF8.GetBytes(text));

        using var game = TestGame.Boot(new SimulationOptions { DataFolder = folder.Path });
        var copy = folder.File(file + ".damaged-1");
        Assert.Contains(game.Log, entry => entry.Message.Contains(copy));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning);
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        // Level 3 and "starter" are in both files, so they must come through whichever of them is
        // damaged.
        Assert.Equal(3, game.Get<LevelProgressData>().UnlockedLevelIndex);
        Assert.Equal("starter", Preferences.GetString(GrantedKey));

        // The first restart reads what was saved after the damage was met, and the second lets a
        // renewed backup be read too. The checks are then made again to show that the good values
        // have lasted.
        game.Restart(kill: true).Restart();
        Assert.Equal(3, game.Get<LevelProgressData>().UnlockedLevelIndex);
        Assert.Equal("starter", Preferences.GetString(GrantedKey));
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        Assert.False(File.Exists(folder.File(file + ".damaged-2")), "The damaged file is kept twice.");
        // U+FFFD is what .NET's UTF-8 decoder puts in place of bytes it can't read. Finding it in
        // either file would mean that a text with the damage in it had been saved as if it were
        // good.
        foreach (var name in texts.Keys)
            Assert.DoesNotContain("\uFFFD", File.ReadAllText(folder.File(name)));
    }

    /// <summary>
    /// The game never names a key twice, neither in the file nor in a record's text, so a save that does is damaged,
    /// whichever of the two reads: here the second is the record of a player who has won nothing.
    /// </summary>
    [Theory]
    [InlineData(GameNamedTwice, "Settings.GameState is named more than once")]
    [InlineData(LevelsNamedTwice, "Settings.GameState.levelProgressData is named more than once")]
    [InlineData(SlotNamedTwice, "gives the key of an entry before it")]
    public void A_save_that_names_a_member_twice_is_kept_aside_and_gives_way_to_the_backup(
        string damage,
        string warning
    )
    {
        var (save, backup) = Files();
        var spoilt = Spoil(save, damage);

        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = spoilt, [Backup] = backup }
        );

        // The warning must name the doubled key and not just say that the save failed. A parser
        // that silently took the last of two equal names would miss the damage and load the new
        // player's levels.
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(warning));
        Assert.Contains(game.Log, entry => entry.Message.EndsWith("the backup is used"));
        Assert.Equal(spoilt, File.ReadAllText(game.DataFile(Preferences.FileName + ".damaged-1")));
        Assert.Equal(3, game.Get<LevelProgressData>().UnlockedLevelIndex);
        // The start that falls back leaves the backup alone; the restart below is the sound one
        // that may renew it.
        Assert.Equal(backup, File.ReadAllText(game.DataFile(Backup)));

        game.Restart(kill: true);
        Assert.Equal(3, game.Get<LevelProgressData>().UnlockedLevelIndex);
        // Had the second record won at any point, the renewed backup would hold level 0, and the
        // player's progress would then be gone from both files.
        var renewed = SavedSnapshot.Read(Values(File.ReadAllText(game.DataFile(Backup))));
        Assert.Equal(3, renewed.Game.levelProgressData.UnlockedLevelIndex);
    }

    [Fact]
    public void The_campaign_and_the_soak_check_a_saved_file_against_its_backup()
    {
        var (save, backup) = Files();
        using var folder = new TemporaryFolder();
        // No game is started here. The checker gets the folder with both files and must itself
        // notice that the save lacks a member.
        File.WriteAllText(folder.File(Preferences.FileName), Spoil(save, "resourcesData deleted"));
        File.WriteAllText(folder.File(Backup), backup);

        Assert.Contains("Settings.ProgressState.resourcesData is missing", SavedFile.ProblemsIn(folder.Path));
    }

    [Fact]
    public void Only_a_sound_start_renews_the_backup_and_never_with_a_copy_set_aside()
    {
        var (save, backup) = Files();
        // Both files are sound. The save also holds a copy of a record set aside earlier, with an
        // unfinished text, under a key of its own.
        var withCopy = JsonNode.Parse(save)!;
        withCopy["Settings.GameState.damaged.1"] = "{\"lost";

        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = withCopy.ToJsonString(), [Backup] = backup }
        );

        var renewed = JsonNode.Parse(File.ReadAllText(game.DataFile(Backup)))!.AsObject();
        // The save's chest has been taken and the old backup's has not, so false here means the
        // backup was written anew from the save. The record is a text within the file and must be
        // parsed a second time.
        var chest = JsonNode.Parse((string)renewed[GameState.Key]!)!["chestRewardData"]!["rewardClaimable"]!;
        Assert.False(chest.GetValue<bool>(), "The backup still waits for the chest that the save has taken.");
        Assert.DoesNotContain("Settings.GameState.damaged.1", renewed.Select(value => value.Key));
        // The set-aside copy is left out of the backup but stays in the save, so nothing of what
        // was kept is lost.
        Assert.Equal("{\"lost", Preferences.GetString("Settings.GameState.damaged.1"));
        Assert.Empty(SavedSnapshot.Read(Values(renewed.ToJsonString())).Problems);
        // A copy under its own key is no damage: the start counts as sound in spite of the
        // unfinished text.
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_shop_opens_on_an_offers_period_beyond_the_calendar_and_runs_without_an_error()
    {
        // The value fits in a 64-bit number but lies far beyond the year 9999, where
        // DateTimeOffset ends, so turning it into a date as it stands would throw.
        using var game = TestGame
            .Boot(Saves.AtLevel(10, save => save.Game.dailyOffersData.NextUpdateDate = 9_200_000_000_000_000_000))
            .OpenShop()
            .Run(seconds: 2);

        var end = game.Get<DailyOffersData>().NextUpdateDate;
        // The end of the period must have been brought back to something that DateTimeOffset can
        // hold. The exact date is left open.
        Assert.InRange(end, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Checks the progress that Files gives to both files alike. The balance differs between them,
    /// 40 in the save and 25 in the backup, so the caller passes the one it expects.
    /// </summary>
    private static void AssertPlayed(TestGame game, float diamonds)
    {
        var levels = game.Get<LevelProgressData>();
        Assert.Equal((3, 0), (levels.UnlockedLevelIndex, levels.UnlockedChapterIndex));
        Assert.Contains(
            ShopProductNames.StarterPack,
            game.Get<GameState>().DataInstance.purchasesData.GooglePlayPurchasedProducts
        );
        Assert.Equal(2, game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).CurrentLevelIndex);
        Assert.Equal(7, game.Get<ProgressState>().DataInstance.perkActivatorData.exp);
        Assert.Equal(1, game.Get<EquipmentUpgrader>().GetEquipmentLevel(EquipmentType.Weapon));
        Assert.Contains(game.Get<EquipmentStorage>().EquipmentInStorage, item => item.StatsID == OwnedItem);
        Assert.Equal(diamonds, game.Wallet[ResourceType.Diamond]);
    }

    /// <returns>
    /// The save after the chest and a refresh of the offers, and the backup from before them, both written with the given
    /// content.
    /// </returns>
    private static (string Save, string Backup) Files(string written = InForce)
    {
        // Builds one file of the pair. The flag changes three things: the diamonds, whether the
        // chest can be claimed and how often the offers were refreshed. A test can therefore tell
        // the two files apart, while the rest of the progress set here is the same in both.
        string Played(bool chestTaken) =>
            With(
                written,
                Saves.AtLevel(
                    4,
                    save =>
                    {
                        save.Give(ResourceType.Diamond, chestTaken ? 40 : DiamondsBeforeChest);
                        save.Game.chestRewardData.rewardClaimable = !chestTaken;
                        save.Game.purchasesData.GooglePlayPurchasedProducts.Add(ShopProductNames.StarterPack);
                        save.Game.equipmentUpgradesData.UpgradesLevels[EquipmentType.Weapon] = 1;
                        // The period ends three hours after the simulated start time, so it is
                        // still running when the game boots. The seeded offers and the refresh
                        // count would not stay as set if the period had run out.
                        save.Game.dailyOffersData.NextUpdateDate = new SimulationOptions()
                            .StartTime.AddHours(3)
                            .ToUnixTimeMilliseconds();
                        save.Game.dailyOffersData.RefreshedCount = chestTaken ? 1 : 0;
                        var states = save.Progress.upgradeStates;
                        // The entry is replaced where it stands and not added, so the list keeps
                        // one state for this upgrade, which Spoil relies on when it looks the
                        // upgrade up with Single. The list from AtLevel must already hold the
                        // type: FindIndex would otherwise give -1 and the assignment would throw.
                        states[states.FindIndex(state => state.UpgradeType == UpgradeType.DwarfDamage)] = new(
                            2,
                            UpgradeType.DwarfDamage
                        );
                        save.Progress.perkActivatorData.exp = 7;
                        save.Own(OwnedItem);
                        var offers = save.Game.dailyOffersData;
                        offers.GeneratedResourceTypesToSell[ResourceOffer] = ResourceType.WeaponBlueprint;
                        offers.GeneratedEquipmentInstancesToSell[ItemOffer] = new(
                            DailyEquipmentOfferConfig.Stock.First()
                        );
                        // The box is filled from its real configuration, so that its rarities and
                        // decks hold cards. Spoil goes into the first deck of the first box and
                        // would find nothing in an empty one.
                        var box = new LootBox();
                        box.ForceInitialize(Assets.Get<LootBoxConfig>(Box));
                        save.Game.lootBoxData.LootBoxByID[Box] = box;
                    }
                )[Preferences.FileName]
            );
        return (Played(chestTaken: true), Played(chestTaken: false));
    }

    /// <summary>
    /// Gives a file its granted ids and marks the content it was written with. For the content in
    /// force the mark is left as it stands, an earlier build has none, and other content gets a
    /// fixed mark of its own.
    /// </summary>
    private static string With(string written, string file)
    {
        var values = JsonNode.Parse(file)!.AsObject();
        values[GrantedKey] = "starter";
        if (written == EarlierBuild)
            values.Remove(SavedSnapshot.ContentKey);
        else if (written == OtherContent)
            values[SavedSnapshot.ContentKey] = "0f1e2d3c4b5a69788796a5b4c3d2e1f0";
        return values.ToJsonString();
    }

    /// <summary>
    /// Applies one named kind of damage and returns the new text of the file. The records are
    /// unpacked, changed as JSON nodes and packed again, so everything outside the named damage
    /// keeps its value. The texts in the theory rows must match the cases here letter for letter.
    /// </summary>
    private static string Spoil(string file, string damage)
    {
        // Two kinds joined by ", and " are applied one after the other, each in a full pass that
        // unpacks the file again. One that empties a record must therefore come second, as in "the
        // progress record {}, and the game record emptied": the next pass couldn't parse an empty
        // text.
        if (damage.Split(", and ") is [var first, var second])
            return Spoil(Spoil(file, first), second);
        // These two can't be made with nodes, since a JsonObject holds a name once. They are
        // written into the text instead, and by the split above they can also be one half of a
        // pair.
        if (damage is GameNamedTwice or LevelsNamedTwice)
            return NamedTwice(file, levelsAlone: damage == LevelsNamedTwice);

        var values = JsonNode.Parse(file)!;
        // A record is stored as a text value that is itself JSON, so it takes a second parse to
        // reach its members.
        var game = JsonNode.Parse((string)values[GameState.Key]!)!;
        var progress = JsonNode.Parse((string)values[ProgressState.Key]!)!;
        var levels = game["levelProgressData"]!;
        var offers = game["dailyOffersData"]!;
        // This is the first key and value pair of the box table, not the box itself: the box is
        // under "Value", and the pair's parent is the list to which another box can be added.
        var box = game["lootBoxData"]!["LootBoxByID"]!["_serializedList"]![0]!;
        var settings = Assets.Get<GameSettings>();
        // Taken from the settings, so the damage follows the chapter when its length changes. The
        // warnings expected in the theories still spell out 13 and 19, which hold for a chapter of
        // 10 levels.
        var levelsInFirst = settings.GetChapter(0).Levels.Count;
        // Auto-properties are saved under the name of the field that C# makes for them, so
        // UnlockedLevelIndex stands in the file as <UnlockedLevelIndex>k__BackingField.
        string Index(string name) => $"<{name}>k__BackingField";
        // Dictionaries are saved as a list of objects with a Key and a Value. Nothing in that form
        // stops two entries from having the same key, nor an entry from having an unknown one.
        JsonArray Pairs(JsonNode dictionary) => dictionary["_serializedList"]!.AsArray();
        JsonObject Pair(string key, JsonNode value) => new() { ["Key"] = key, ["Value"] = value };

        switch (damage)
        {
            // A JsonValue in place of the object tells the end of the method to store its bare
            // text. The record then is an empty string and not a pair of quotation marks.
            case "the game record emptied":
                game = JsonValue.Create("");
                break;
            case "the progress record emptied":
                progress = JsonValue.Create("");
                break;
            // The first word of the damage is the name of the member. It stays in the record with
            // the value null, unlike the "deleted" cases further down, which take the name out as
            // well.
            case "equipmentData null" or "chestRewardData null":
                game[damage.Split(' ')[0]] = null;
                break;
            case "every level index at 2147483647":
                // The names are copied into a list first, because the object is changed inside the
                // loop and can't be enumerated while that happens.
                foreach (var name in levels.AsObject().Select(member => member.Key).ToList())
                    levels[name] = int.MaxValue;
                break;
            case "the unlocked level at 1000":
                levels[Index("UnlockedLevelIndex")] = 1000;
                break;
            case "the unlocked level at -1":
                levels[Index("UnlockedLevelIndex")] = -1;
                break;
            // With 10 levels this gives 13, which is past the end of the chapter but could have
            // been within a longer one.
            case "the unlocked level beyond a shortened chapter":
                levels[Index("UnlockedLevelIndex")] = levelsInFirst + 3;
                break;
            // The furthest level that is still put right in place: with 10 levels, 2 * 10 - 1 =
            // 19, the last index 9 plus the chapter's length.
            case "the unlocked level past its chapter by its length":
                levels[Index("UnlockedLevelIndex")] = 2 * levelsInFirst - 1;
                break;
            // One step further than the case above: with 10 levels this gives 20, which counts as
            // damage even in a file from other content.
            case "the unlocked level past its chapter by more than its length":
                levels[Index("UnlockedLevelIndex")] = 2 * levelsInFirst;
                break;
            case "the selected level at 1000":
                levels[Index("SelectedLevelIndex")] = 1000;
                break;
            // The chapters are kept as one text with a name on each line. A name put in front
            // moves the others down by one, so chapter 0 of the save was "sunken-halls", which the
            // chapters in force don't have. Joining the node to a string gives its plain text,
            // without quotation marks.
            case "the unlocked chapter taken out of the chapters":
                values[LevelProgressData.ChaptersKey] = "sunken-halls\n" + values[LevelProgressData.ChaptersKey];
                break;
            // Neither record is touched here. The damage is a true or false value among values
            // that are otherwise texts and numbers.
            case "an odd value beside the records":
                values["Installed"] = true;
                break;
            case "the diamonds at -5":
                progress["resourcesData"]!["diamond"]!["count"] = -5;
                break;
            case "the unlocked chapter at 1000000000":
                levels[Index("UnlockedChapterIndex")] = 1_000_000_000;
                break;
            case "the game record {}":
                game = new JsonObject();
                break;
            case "the progress record {}":
                progress = new JsonObject();
                break;
            case "resourcesData deleted":
                progress.AsObject().Remove("resourcesData");
                break;
            case "resourcesData null":
                progress["resourcesData"] = null;
                break;
            // The member is taken out, name and all, so the record parses and only a check for
            // missing members can notice the loss.
            case "levelProgressData deleted" or "purchasesData deleted":
                game.AsObject().Remove(damage.Split(' ')[0]);
                break;
            case "the offers' period ending at -1":
                game["dailyOffersData"]!["NextUpdateDate"] = -1;
                break;
            case "the offers' period ending at 9200000000000000000":
                game["dailyOffersData"]!["NextUpdateDate"] = 9_200_000_000_000_000_000;
                break;
            // The table is a list, so its second entry for the same key can be added as a node and
            // needs no editing of text. The key is cloned because a JSON node can have only one
            // parent.
            case SlotNamedTwice:
                var slotLevels = Pairs(game["equipmentUpgradesData"]!["UpgradesLevels"]!);
                slotLevels.Add(new JsonObject { ["Key"] = slotLevels[0]!["Key"]!.DeepClone(), ["Value"] = 0 });
                break;
            // The last word of the damage is the level itself. Both -1000 and 2147483647 fit in an
            // int, so the value is of the right type and fails only by its range.
            case "a slot at level -1000" or "a slot at level 2147483647":
                game["equipmentUpgradesData"]!["UpgradesLevels"]!["_serializedList"]![0]!["Value"] = int.Parse(
                    damage.Split(' ')[^1]
                );
                break;
            // The last index plus the table's length: a table of 10 levels ends at index 9 and
            // gives 19. It's the same limit as for the unlocked level, so the slot is put right in
            // place in a save from other content.
            case "a slot past its last level by its table's length":
                var slots = settings.EquipmentUpgradesConfig.MaxUpgradeLevel;
                Pairs(game["equipmentUpgradesData"]!["UpgradesLevels"]!)[0]!["Value"] = slots - 1 + slots;
                break;
            // The state is found by its type and not by its place in the list. Single throws if
            // there is none or more than one, so the damage can't go into the wrong upgrade
            // unnoticed.
            case "an upgrade at level 2147483647":
                progress["upgradeStates"]!
                    .AsArray()
                    .Single(state => (int)state![Index("UpgradeType")]! == (int)UpgradeType.DwarfDamage)![
                    Index("Level")
                ] = int.MaxValue;
                break;
            case "a perk at level 2147483647":
                progress["providerData"]!["golemPerk"] = int.MaxValue;
                break;
            // The end of the text chooses between the two values. Claim attempts are a count and
            // may equal the number of thresholds, so past it by their count is twice that number:
            // 5 thresholds give 10.
            case "the perk choices at 2147483647" or "the perk choices past the thresholds by their count":
                progress["perkActivatorData"]!["claimAttempts"] = damage.EndsWith("count")
                    ? 2 * settings.perkSettings.thresholds.Count
                    : int.MaxValue;
                break;
            // The bonus day is an index, so its last value is one less than the number of days,
            // and past that by their count is 2 * 7 - 1 = 13 for 7 days. The index is saved in a
            // wrapper, hence "_value".
            case "the bonus day at 2147483647" or "the bonus day past the days by their count":
                game["everyDayBonusData"]!["BonusIndex"]!["_value"] = damage.EndsWith("count")
                    ? 2 * settings.EveryDayBonusConfig.DayBonuses.Length - 1
                    : int.MaxValue;
                break;
            case "the milestones at 1073741824":
                game["conditionsStatus"] = 1 << 30;
                break;
            case "the free diamonds taken 2147483647 times":
                game["freeDiamondsGetAmount"] = int.MaxValue;
                break;
            case "the free diamonds' period starting 'soon'":
                game["freeDiamondsTimeSpan"] = "soon";
                break;
            case "an upgrade of type 99":
                progress["upgradeStates"]!
                    .AsArray()
                    .Add(new JsonObject { [Index("Level")] = 3, [Index("UpgradeType")] = 99 });
                break;
            // The item is put among the owned ones as well as in the slot. It is then both owned
            // and worn, and its unknown kind is the one thing wrong with it.
            case "a worn item of the unknown kind 'Weapons/None'":
                var unknown = new JsonObject { [Index("InstanceID")] = "gone", [Index("StatsID")] = "Weapons/None" };
                game["equipmentData"]!["_equipmentInStorage"]!.AsArray().Add(unknown.DeepClone());
                Pairs(game["equipmentData"]!["_activeEquipment"]!)
                    .Add(new JsonObject { ["Key"] = (int)EquipmentType.Pendant, ["Value"] = unknown });
                break;
            // Two kinds share the item, a pendant. For "in another item's slot" it is owned but
            // worn as a weapon; for "not owned" it is in the right slot but missing from the
            // storage. Each case thus breaks one rule alone.
            case "a worn item that is not owned" or "a worn item in another item's slot":
                var pendant = new JsonObject
                {
                    [Index("InstanceID")] = "worn",
                    [Index("StatsID")] = "Pendants/Fang_Blue",
                };
                var owned = damage.EndsWith("slot");
                if (owned)
                    game["equipmentData"]!["_equipmentInStorage"]!.AsArray().Add(pendant.DeepClone());
                game["equipmentData"]!["_activeEquipment"]!["_serializedList"]!
                    .AsArray()
                    .Add(
                        new JsonObject
                        {
                            ["Key"] = (int)(owned ? EquipmentType.Weapon : EquipmentType.Pendant),
                            ["Value"] = pendant,
                        }
                    );
                break;
            // The item is a copy of a sound offer, so the offer's id is the only part that is
            // unknown. The next case turns this round, with an unknown item under an id of its
            // own.
            case "a daily offer of the unknown id 'nope'":
                var sold = Pairs(offers["GeneratedEquipmentInstancesToSell"]!);
                sold.Add(Pair("nope", sold[0]!["Value"]!.DeepClone()));
                break;
            case "a daily offer of the unknown item 'Weapons/None'":
                Pairs(offers["GeneratedEquipmentInstancesToSell"]!)
                    .Add(
                        Pair(
                            "item-2",
                            new JsonObject { [Index("InstanceID")] = "lost", [Index("StatsID")] = "Weapons/None" }
                        )
                    );
                break;
            // Gold gives way to the backup even in a save from other content, while Redstone, in
            // the next case, is a resource that the wallet holds and is put right in place.
            case "a daily offer of Gold, which the wallet lacks":
                Pairs(offers["GeneratedResourceTypesToSell"]!).Add(Pair("supplies", (int)ResourceType.Gold));
                break;
            case "a daily offer of Redstone, which it does not sell":
                Pairs(offers["GeneratedResourceTypesToSell"]!).Add(Pair("supplies", (int)ResourceType.Redstone));
                break;
            case "the daily offers refreshed 4 times":
                offers["RefreshedCount"] = 4;
                break;
            // The copy is sound in itself and only its key is unknown. It is added to the list
            // that holds the first box, so that box stays as it was.
            case "a box of the unknown id 'nope'":
                box.Parent!.AsArray().Add(Pair("nope", box["Value"]!.DeepClone()));
                break;
            // The box stays under the key "Silver" and only the name inside it changes, so the two
            // no longer agree.
            case "a box that calls itself 'Golden'":
                box["Value"]!["_id"] = "Golden";
                break;
            // Both numbers are added to the end of the sound cards. In a save from other content
            // 99 makes the save give way to the backup, while 4 is put right in place.
            case "a box's rarities holding 99" or "a box's rarities holding 4":
                box["Value"]!["_raritiesTable"]!["_cards"]!.AsArray().Add(int.Parse(damage.Split(' ')[^1]));
                break;
            case "a box's deck holding 'Weapons/None'":
                Pairs(box["Value"]!["_equipmentStatsDecks"]!)[0]!["Value"]!["_cards"]!.AsArray().Add("Weapons/None");
                break;
            // The id becomes a number where a text belongs, so the rest of the item reads and this
            // one member doesn't.
            case "an owned item whose id is 7":
                game["equipmentData"]!["_equipmentInStorage"]!
                    .AsArray()
                    .Single(item => (string?)item![Index("StatsID")] == OwnedItem)![Index("InstanceID")] = 7;
                break;
            case "the owned item worn, its id 7 in both places" or "the owned item worn, its id 7 where it is owned":
                var boots = game["equipmentData"]!["_equipmentInStorage"]!
                    .AsArray()
                    .Single(item => (string?)item![Index("StatsID")] == OwnedItem)!;
                // The worn copy is taken before the owned item's id is changed. In the "where it
                // is owned" case it therefore keeps the good id, and the two places disagree about
                // the same item.
                var wornBoots = boots.DeepClone();
                boots[Index("InstanceID")] = 7;
                if (damage.EndsWith("both places"))
                    wornBoots[Index("InstanceID")] = 7;
                Pairs(game["equipmentData"]!["_activeEquipment"]!)
                    .Add(new JsonObject { ["Key"] = (int)EquipmentType.Boots, ["Value"] = wornBoots });
                break;
            case "a perk offer of the unknown card 'nope'":
                progress["perkActivatorData"]!["candidatesIDs"]!.AsArray().Add("nope");
                break;
            // A row with a misspelt damage fails here at once, where it would otherwise test an
            // undamaged file.
            default:
                throw new ArgumentException(damage);
        }

        // An emptied record is stored as its bare text and any other as JSON text. Both go back as
        // string values, the form in which they were read.
        values[GameState.Key] = game is JsonValue text ? text.GetValue<string>() : game.ToJsonString();
        values[ProgressState.Key] = progress is JsonValue other ? other.GetValue<string>() : progress.ToJsonString();
        return values.ToJsonString();
    }

    /// <summary>No JSON node holds a name twice, so the second is written into the text after the player's own.</summary>
    private static string NamedTwice(string file, bool levelsAlone)
    {
        // Gives a file in which a name stands twice, the player's own first and a new player's
        // second. The result must not be parsed and written again through JSON nodes, which can't
        // keep both.
        var values = JsonNode.Parse(file)!;
        var record = (string)values[GameState.Key]!;
        var game = JsonNode.Parse(record)!;
        var levels = game["levelProgressData"]!.AsObject();
        // The same members as the player's levels, all at 0. The second entry is thus complete and
        // sound in itself and could pass for real progress, if it were the one taken.
        var none = new JsonObject(levels.Select(level => KeyValuePair.Create(level.Key, (JsonNode?)0)));
        if (levelsAlone)
        {
            // The record's last brace is cut off, the second member added and the brace put back:
            // {"a":1} becomes {"a":1,"levelProgressData":{...}}. The file around it is still a
            // sound object, so its text can be set through the node.
            values[GameState.Key] =
                $"{record[..record.LastIndexOf('}')]},\"levelProgressData\":{none.ToJsonString()}}}";
            return values.ToJsonString();
        }

        game["levelProgressData"] = none;
        var named = JsonValue.Create(GameState.Key).ToJsonString();
        // Here the file itself gets the second name, so its own closing brace is cut and put back.
        // The record is turned into text twice: first the object into JSON, then that JSON into a
        // quoted string, as records are stored.
        return $"{file.TrimEnd()[..^1]}, {named}: {JsonValue.Create(game.ToJsonString()).ToJsonString()}}}";
    }

    /// <summary>
    /// Turns a file's text into the plain values that SavedSnapshot.Read takes: texts as strings
    /// and the rest as doubles. A null or a true or false value would throw, so it suits files that
    /// hold texts and numbers.
    /// </summary>
    private static Dictionary<string, object> Values(string file) =>
        JsonNode
            .Parse(file)!
            .AsObject()
            .ToDictionary(
                value => value.Key,
                value =>
                    value.Value!.GetValueKind() == System.Text.Json.JsonValueKind.String
                        ? (object)value.Value.GetValue<string>()
                        : value.Value.GetValue<double>()
            );
}
