/*
 * Boots the game on hand-made preference files and checks what it makes of them. Two records, the
 * game's and the progress one, lie in one JSON file, each as a string, so one can be unreadable
 * while the file itself still parses. SaveOf builds such a file, TestGame.Boot starts on it, and
 * the tests read the resulting state, the log and the files in the data folder. The format test
 * alone needs no boot: it writes a cleared record directly.
 */
using System.Text.Json.Nodes;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Settings;

public sealed class SavedStateTests
{
    private const string ProgressKey = "Settings.ProgressState";

    /// <summary>
    /// Each row pairs a member with the exact JSON that a cleared record has for it. The match is
    /// on a part of the written text, so a new member beside these passes, while a renamed,
    /// reordered or added field inside one of them fails. Such a failure means that existing saves
    /// would no longer be read as they were written.
    /// </summary>
    [Theory]
    [InlineData(
        "levelProgressData",
        """{"<UnlockedLevelIndex>k__BackingField":0,"<UnlockedChapterIndex>k__BackingField":0,"<SelectedChapterIndex>k__BackingField":0,"<SelectedLevelIndex>k__BackingField":0}"""
    )]
    [InlineData("purchasesData", """{"YooKassaPurchasedProducts":[],"GooglePlayPurchasedProducts":[]}""")]
    [InlineData("tutorialsData", """{"<CompletedTutorials>k__BackingField":[]}""")]
    [InlineData("adsData", """{"isActive":true}""")]
    [InlineData(
        "everyDayBonusData",
        """{"BonusIndex":{"_value":0},"InstantBonusWasClaimed":{"_value":false},"LastClaimTime":"","SubscriptionCount":{"_value":0},"ExpireDateString":{"_value":""},"PurchaseDateField":{"_value":""}}"""
    )]
    [InlineData("equipmentData", """{"_activeEquipment":{"_serializedList":[]},"_equipmentInStorage":[]}""")]
    [InlineData("settingsData", """{"_soundIsActiveField":{"_value":true},"_musicIsActiveField":{"_value":true}}""")]
    public void The_save_format_stays_as_it_is(string member, string json)
    {
        var record = new GameState.Data();
        record.Clear();

        Assert.Contains($"\"{member}\":{json}", RecordJson.Write(record));
    }

    [Fact]
    public void An_old_and_patchy_save_starts_with_everything_that_can_be_kept()
    {
        // The level progress stands here under "levelProgress", while the current format writes
        // "levelProgressData", so the 2 asserted below shows that the older name is still read.
        using var game = TestGame.Boot(
            SaveOf(
                """
                {"levelProgress":{"<UnlockedLevelIndex>k__BackingField":2,"<SelectedLevelIndex>k__BackingField":-4},
                 "settingsData":{"_soundIsActiveField":{"_value":false}},
                 "equipmentData":{"_equipmentInStorage":[
                   {"<InstanceID>k__BackingField":"a","<StatsID>k__BackingField":"Hats/Lost"},
                   {"<InstanceID>k__BackingField":"b","<StatsID>k__BackingField":"Pendants/Fang_Blue"}],
                  "_activeEquipment":{"_serializedList":[
                   {"Key":0,"Value":{"<InstanceID>k__BackingField":"a","<StatsID>k__BackingField":"Hats/Lost"}}]}}}
                """,
                """
                {"upgradeStates":[{"<Level>k__BackingField":999,"<UpgradeType>k__BackingField":4}],
                 "resourcesData":{"coin":{"count":12}}}
                """
            )
        );

        var levels = game.Get<LevelProgressData>();
        var switches = game.Get<SettingsData>();
        var upgrades = game.Get<UpgradesRegistry>();
        // The level index of 2 is kept although its neighbour is out of range: -4 comes out as 0.
        Assert.Equal((2, 0), (levels.UnlockedLevelIndex, levels.SelectedLevelIndex));
        // The save has only the sound switch, and the music switch that it lacks comes out as
        // true.
        Assert.Equal((false, true), (switches.SoundIsActive, switches.MusicIsActive));
        // Item "a" has a StatsID that the game does not keep, so it goes from the storage and from
        // the active slot alike, while "b" stays.
        Assert.Equal("b", Assert.Single(game.Get<EquipmentStorage>().EquipmentInStorage).InstanceID);
        Assert.Empty(game.Get<EquipmentStorage>().ActiveEquipment);
        // The only upgrade in the save has level 999, which ends at the highest level there is. An
        // upgrade that the save does not list starts at 0.
        Assert.True(upgrades.GetUpgrade(UpgradeType.DwarfDamage).AtMaxLevel);
        Assert.Equal(0, upgrades.GetUpgrade(UpgradeType.DwarfMaxHealth).CurrentLevelIndex);
        Assert.Equal(12, game.Wallet[ResourceType.Coin]);
    }

    [Fact]
    public void A_damaged_record_keeps_its_file_aside_and_the_backup_takes_its_place()
    {
        using var game = TestGame.Boot(Saves.AtLevel(2, save => save.Progress.resourcesData.redstone.count = 100));
        // Cut-off JSON goes into the progress record alone and is flushed to the file, so the next
        // launch finds it there.
        Preferences.SetString(ProgressKey, "{\"resour");
        Preferences.Flush();

        game.Restart(kill: true);

        Assert.Equal(100, game.Wallet[ResourceType.Redstone]);
        Assert.Contains(game.Log, entry => entry.ToString().Contains("the backup is used"));
        // The copy set aside has to hold the damaged text unchanged, not the state that was
        // restored.
        var copy = JsonNode.Parse(File.ReadAllText(game.DataFile(Preferences.FileName + ".damaged-1")));
        Assert.Equal("{\"resour", (string?)copy?[ProgressKey]);
    }

    [Fact]
    public void A_damaged_record_without_a_backup_starts_anew_and_leaves_the_other_alone()
    {
        // "[1, 2]" parses as JSON but is an array where the record is an object, so it counts as
        // damaged too.
        using var game = TestGame.Boot(SaveOf("""{"freeDiamondsGetAmount":3}""", "[1, 2]"));

        Assert.Equal(3, game.Get<GameState>().DataInstance.freeDiamondsGetAmount);
        Assert.Equal(15, game.Get<ProgressState>().DataInstance.upgradeStates.Count);
        Assert.Null(Preferences.ReadBackup());
    }

    [Fact]
    public void An_emptied_record_is_damage_when_the_backup_holds_one()
    {
        // Both records are empty in the main file, but the backup has text for the game record
        // only. So just that one counts as lost, and the empty progress record starts anew without
        // a second warning.
        var files = SaveOf("", "");
        files[Preferences.FileName + ".bak"] = SaveOf("""{"freeDiamondsGetAmount":3}""", "")[Preferences.FileName];

        using var game = TestGame.Boot(files);

        Assert.Equal(3, game.Get<GameState>().DataInstance.freeDiamondsGetAmount);
        Assert.Equal(15, game.Get<ProgressState>().DataInstance.upgradeStates.Count);
        var warning = Assert.Single(game.Log, entry => entry.Message.Contains("[Saves]"));
        Assert.Contains("Settings.GameState is missing", warning.Message);
        Assert.EndsWith("the backup is used", warning.Message);
    }

    /// <summary>
    /// The records are passed as strings and not as nested JSON, which lets a caller give text that
    /// does not parse.
    /// </summary>
    private static Dictionary<string, string> SaveOf(string game, string progress) =>
        new()
        {
            [Preferences.FileName] = $"{new JsonObject { ["Settings.GameState"] = game, [ProgressKey] = progress }}",
        };
}
