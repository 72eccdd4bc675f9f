/*
 * Starts the game on saves ruined in whole or in part and checks that it warns, recovers and can
 * still be played. Spoil opens the outer JSON object, hands one record's text to a function and
 * puts the result in its place; Levels and Members build such functions for chosen members, while
 * WithNumbers rewrites numbers throughout a record's text. Where a good backup lies beside the
 * save, its values must come back; where none is given, the game has to correct the numbers
 * itself. One test fills the disk instead of spoiling the file.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Storage;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Settings;

/// <summary>The whole game, on a save or a disk that has gone bad.</summary>
public sealed class DamagedSaveTests
{
    private const string GameKey = "Settings.GameState";
    private const string ProgressKey = "Settings.ProgressState";

    /// <summary>
    /// Each read builds the files again, so a test that changes them must hold on to one copy.
    /// </summary>
    private static Dictionary<string, string> Files => Saves.AtLevel(12, save => save.Give(ResourceType.Redstone, 100));

    [Theory]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("a text for a number")]
    [InlineData("a number too large to hold")]
    [InlineData("a number for a record")]
    public void Damage_is_reported_and_the_backup_gives_everything_back(string damage)
    {
        var good = Files[Preferences.FileName];
        // The first two ruin the whole file, while the others leave it valid JSON and ruin one
        // record in it. 1e99 is beyond a float, which ends at about 3.4e38, and the last puts the
        // number 7 where the record's text belongs.
        var bad = damage switch
        {
            "truncated" => good[..(good.Length / 2)],
            "zero-filled" => new string('\0', good.Length),
            "a text for a number" => Spoil(good, GameKey, record => WithNumbers(record, "\"many\"")),
            "a number too large to hold" => Spoil(good, GameKey, record => WithNumbers(record, "1e99")),
            _ => Spoil(good, GameKey, _ => 7),
        };

        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = bad, [Preferences.FileName + ".bak"] = good }
        );

        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("the backup"));
        Assert.Equal(100, game.Wallet[ResourceType.Redstone]);
        game.Until("Play");
    }

    /// <summary>
    /// Only the save is supplied, with no backup to fall back on, so the start has to make the
    /// numbers playable by itself.
    /// </summary>
    [Theory]
    [InlineData(GameKey, "-7")]
    [InlineData(GameKey, "9999")]
    [InlineData("Settings.ProgressState", "-7")]
    [InlineData("Settings.ProgressState", "9999")]
    public void Numbers_out_of_range_still_lead_into_a_level(string key, string number)
    {
        var files = Files;
        files[Preferences.FileName] = Spoil(files[Preferences.FileName], key, record => WithNumbers(record, number));

        using var game = TestGame.Boot(files);

        Assert.True(
            new ScriptedPlayer(game, PlayerKind.Idle).TryPlayUntil(glance => glance.Sees("Energy"), seconds: 60)
        );
        // The lower bound refuses a negative amount and the upper one infinity.
        Assert.InRange(game.Wallet[ResourceType.Redstone], 0, float.MaxValue);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_saved_upgrade_level_that_its_table_has_not_is_corrected_with_a_warning(int level)
    {
        using var game = TestGame.Boot(
            Saves.AtLevel(
                4,
                save =>
                {
                    // Each state is replaced by one that keeps its type, so that only the level is
                    // wrong.
                    var states = save.Progress.upgradeStates;
                    for (var i = 0; i < states.Count; i++)
                        states[i] = new UpgradeState(level, states[i].UpgradeType);
                }
            )
        );

        var upgrades = Enum.GetValues<UpgradeType>().Select(game.Get<UpgradesRegistry>().GetUpgrade).ToList();
        Assert.All(upgrades, upgrade => Assert.InRange(upgrade.CurrentLevelIndex, 0, upgrade.MaxLevel));
        var warnings = game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        // Each upgrade must be named once with its saved level, as in "X is -1", which the pattern
        // takes from between the list index and the next comma. A warning of any other form gives
        // an empty text and fails the comparison. Both sides are sorted, so the order of the
        // warnings is free.
        Assert.Equal(
            upgrades.Select(upgrade => $"{upgrade.UpgradeType} is {level}").Order(),
            warnings
                .Select(warning => Regex.Match(warning, @"^\[Saves\] .*\.upgradeStates\[\d+\]\.(.*?),").Groups[1].Value)
                .Order()
        );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_saved_day_bonus_that_its_table_has_not_is_corrected_with_a_warning(int index)
    {
        using var game = TestGame.Boot(Saves.AtLevel(4, save => save.Game.everyDayBonusData.BonusIndex.Value = index));
        var bonuses = game.Get<EveryDayBonusSystem>();
        // With the instant bonus marked as claimed, the current bonus is expected to come from the
        // table of day bonuses.
        bonuses.InstantBonusWasClaimed = true;

        Assert.Contains(bonuses.CurrentBonus, bonuses.Config.DayBonuses);
        Assert.Contains(game.Log, entry => entry.Message.Contains($"everyDayBonusData.BonusIndex is {index},"));
    }

    /// <summary>
    /// These saves are still valid JSON, so the damage shows only when the records are read or
    /// their values checked. The win matters because progress moves on there: one added to an index
    /// still at 2147483647 would overflow.
    /// </summary>
    [Theory]
    [InlineData("every level index at 2147483647")]
    [InlineData("the unlocked chapter at 1000000000")]
    [InlineData("the selected chapter at 1000000000")]
    [InlineData("the unlocked level at 2147483647")]
    [InlineData("every perk at level 2147483647")]
    [InlineData("an emptied progress record")]
    public void A_spoilt_save_is_played_through_a_win_and_never_becomes_the_backup(string damage)
    {
        var good = Saves.AtLevel(4, save => save.Give(ResourceType.Redstone, 100))[Preferences.FileName];
        (string Key, Func<string, JsonNode> Spoil) damaged = damage switch
        {
            "every level index at 2147483647" => (GameKey, Levels(int.MaxValue, "Unlocked", "Selected")),
            "the unlocked chapter at 1000000000" => (GameKey, Levels(1_000_000_000, "UnlockedChapter")),
            "the selected chapter at 1000000000" => (GameKey, Levels(1_000_000_000, "SelectedChapter")),
            "the unlocked level at 2147483647" => (GameKey, Levels(int.MaxValue, "UnlockedLevel")),
            "every perk at level 2147483647" => (ProgressKey, Members("providerData", int.MaxValue, _ => true)),
            _ => (ProgressKey, _ => ""),
        };
        var (key, spoilt) = (damaged.Key, Spoil(good, damaged.Key, damaged.Spoil));

        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = spoilt, [Preferences.FileName + ".bak"] = good }
        );

        // Read after the start, by which time a bad save could have been copied over the good
        // backup.
        var backup = JsonNode.Parse(File.ReadAllText(game.DataFile(Preferences.FileName + ".bak")))!;
        Assert.NotEqual((string?)JsonNode.Parse(spoilt)![key], (string?)backup[key]);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning);
        game.StartLevel().DefeatEnemies().Until("results.continue").Click("results.continue").Until("Play");
        // The win may add redstone, so the backup's 100 is the least that must be there.
        Assert.InRange(game.Wallet[ResourceType.Redstone], 100, float.MaxValue);
    }

    [Fact]
    public void A_full_disk_is_reported_and_the_save_catches_up_when_there_is_room()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there is a device that is always full.");
        using var game = TestGame.Boot(Files);
        var save = game.DataFile(Preferences.FileName);
        var before = File.ReadAllText(save);
        // A save goes to the .tmp file first. The link sends that write to a device that is always
        // full, so it fails before the real save is touched.
        var fullDisk = File.CreateSymbolicLink(save + ".tmp", "/dev/full");

        Preferences.SetInt("news", 1);
        Preferences.Flush();

        Assert.Contains("No space left", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal(before, File.ReadAllText(save));

        // The failed write must not lose the value: with the link gone, the restart has to save it
        // and read it back.
        fullDisk.Delete();
        game.Restart();
        Assert.Equal(1, Preferences.GetInt("news"));
    }

    private static string Spoil(string file, string key, Func<string, JsonNode> spoil)
    {
        var records = JsonNode.Parse(file)!;
        // A function that returns a text keeps the record's form, while one that returns a number
        // breaks it.
        records[key] = spoil((string)records[key]!);
        return records.ToJsonString();
    }

    /// <summary>
    /// Members are picked by how their names start after a "&lt;": "Unlocked" takes both the
    /// chapter and the level, "UnlockedLevel" the level alone.
    /// </summary>
    private static Func<string, JsonNode> Levels(int index, params string[] names) =>
        Members("levelProgressData", index, member => names.Any(name => member.StartsWith($"<{name}")));

    private static Func<string, JsonNode> Members(string part, int value, Func<string, bool> chosen) =>
        text =>
        {
            var record = JsonNode.Parse(text)!;
            var members = record[part]!.AsObject();
            // The names are listed before the loop, because the loop changes the object they come
            // from.
            foreach (var name in members.Select(member => member.Key).Where(chosen).ToList())
                members[name] = value;
            return record.ToJsonString();
        };

    /// <summary>
    /// Replaces a number only where it directly follows a name and its colon: with -7,
    /// {"a":12,"b":[3]} becomes {"a":-7,"b":[3]}. The lookbehind leaves the name in place, and a
    /// number in quotes stays as it is.
    /// </summary>
    private static string WithNumbers(string record, string replacement) =>
        Regex.Replace(record, @"(?<="":)-?[\d.]+", replacement);
}
