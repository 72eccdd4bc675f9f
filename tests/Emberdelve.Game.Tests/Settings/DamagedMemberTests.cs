/*
 * Draws its test cases from a save that the game itself has written, so a member added to a record
 * is covered without a list to keep. Play makes that save once, when Played is first read; PathsIn
 * names its members, Members crosses them with damages and files, and the test boots a game on
 * each result. The live record, the backup and the log are then held against what an undamaged
 * start gave. The cases share Played and must not change its nodes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Corvane.IAP;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Perks;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Settings;

/// <summary>
/// Every member of both saved records, entries of lists and dictionaries included, spoilt one at a time in the save,
/// in the backup, or in both, on a player who has won three levels, worn and upgraded equipment and used the shop.
/// </summary>
public sealed class DamagedMemberTests
{
    private const string Backup = Preferences.FileName + ".bak";

    /// <summary>A name that nothing in the content bears, given to each text.</summary>
    private const string UnknownName = "\"nope\"";

    /// <summary>
    /// The first two are labels that Spoil translates; the others are parsed as JSON. 2147483647 is
    /// the largest int, so adding one to it overflows, and 1e308 fits a double but neither an int
    /// nor a float.
    /// </summary>
    private static readonly string[] Damages = ["null", "wrong type", "-1", "2147483647", "1e308"];

    /// <summary>The saved files as the game wrote them, and what a start on them goes on with.</summary>
    private static readonly Lazy<(string File, Dictionary<string, JsonNode> Live)> Played = new(Play);

    public enum Spoilt
    {
        Save,
        Backup,
        Both,
    }

    /// <summary>
    /// A text member takes UnknownName as well, so it yields 6 damages in 3 places, 18 cases, and
    /// any other member 15. A member that is null has no kind to ask for and takes the plain five.
    /// </summary>
    public static TheoryData<string, string, string, Spoilt> Members =>
        [
            .. from key in Keys
            let record = RecordIn(Played.Value.File, key)
            from path in PathsIn(record, "")
            from damage in Find(record, path)?.GetValueKind() == JsonValueKind.String
                ? [.. Damages, UnknownName]
                : Damages
            from spoilt in Enum.GetValues<Spoilt>()
            select (key, path, damage, spoilt),
        ];

    private static string[] Keys => [GameState.Key, ProgressState.Key];

    /// <summary>
    /// A start may refuse the spoilt value or accept it, since -1 can be valid for one member and
    /// out of range for another. The warnings in the log tell which of the two happened, and each
    /// outcome has its own checks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void A_spoilt_member_is_corrected_or_replaced_by_the_backup_and_never_reaches_it(
        string key,
        string path,
        string damage,
        Spoilt spoilt
    )
    {
        var good = Played.Value.File;
        var file = JsonNode.Parse(good)!;
        var record = RecordIn(good, key);
        var value = Spoil(Find(record, path), damage);
        Replace(record, path, value);
        // The outer object holds each record as a text, not as a nested object, so the spoilt
        // record has to be written out again.
        file[key] = record.ToJsonString();
        var bad = file.ToJsonString();
        var (save, backup) = spoilt switch
        {
            Spoilt.Save => (bad, good),
            Spoilt.Backup => (good, bad),
            _ => (bad, bad),
        };

        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = save, [Backup] = backup }
        );

        var kept = Find(JsonNode.Parse(RecordJson.Write(LiveRecord(game, key))), path);
        var expected = Find(Played.Value.Live[key], path);
        // The tag that opens a message keeps out warnings from the rest of the game.
        var warnings = game.Log.Where(entry =>
            entry.Level == LogLevel.Warning && entry.Message.Split(' ')[0] is "[Saves]" or "[LevelProgress]"
        );
        // Read after the start, because a start on a usable save may have rewritten the backup.
        var backupNow = File.ReadAllText(game.DataFile(Backup));
        var backupHolds = Find(RecordIn(backupNow, key), path);
        switch (spoilt)
        {
            // A refused save is given up as a whole: one warning, the good value in play, and a
            // backup whose text is untouched.
            case Spoilt.Save when warnings.Any():
                Assert.EndsWith("the backup is used", Assert.Single(warnings).Message);
                AssertSame(expected, kept, "The game goes on with");
                Assert.Equal(backup, backupNow);
                break;
            // Without a warning the save was taken as it stands, so the game holds the spoilt
            // value if the save had it and the good one if only the backup was spoilt. The backup
            // must then hold the same, which means that a spoilt one has been overwritten.
            case Spoilt.Save:
            case Spoilt.Backup:
                Assert.Empty(warnings);
                AssertSame(spoilt == Spoilt.Save ? value : expected, kept, "The game goes on with");
                AssertSame(kept, backupHolds, "The backup holds");
                break;
            // No good copy is left, so the game may settle on another value, but not in silence.
            case Spoilt.Both:
                if (!SameValue(kept, value))
                    Assert.NotEmpty(warnings);
                break;
        }

        // A backup that the game wrote at this start holds only what the check accepts.
        if (backupNow != backup)
            Assert.True(SavedFile.Problems(game.DataFile(Backup)) is "", SavedFile.Problems(game.DataFile(Backup)));
        AssertWithinTables(game);
    }

    /// <summary>Wears and upgrades equipment, opens a box for an ad, buys the Starter Pack and a daily offer.</summary>
    private static (string, Dictionary<string, JsonNode>) Play()
    {
        // The silver box's last opening is set 30 hours before the simulated start, not before the
        // real time.
        var start = new SimulationOptions().StartTime;
        var files = Saves.AtLevel(
            4,
            save =>
            {
                save.Wear("Weapons/Axe_Green").Own("Boots/Treads_Gold").Give(ResourceType.Coin, 12_345);
                save.Give(ResourceType.Stone, 50_000).Give(ResourceType.Diamond, 500).Give(ResourceType.SilverKey, 2);
                save.Game.equipmentUpgradesData.UpgradesLevels[EquipmentType.Weapon] = 2;
                save.Game.lootBoxData.LastOpenDateByID["Silver"] = start.AddHours(-30).ToUnixTimeSeconds();
                save.Progress.providerData.golemPerk = 0;
            }
        );
        string file;
        // The file is read while the game still runs, and the block ends that game before the
        // second one boots.
        using (var game = TestGame.Boot(files).OpenShop())
        {
            game.Buy(ShopProductNames.StarterPack).Browse("Offer redstone").Click("Offer redstone").Run(1);
            file = File.ReadAllText(game.DataFile(Preferences.FileName));
        }

        // A second start on the undamaged files shows what loading alone makes of them, so that
        // its changes are not taken for damage in the comparisons.
        using var again = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = file, [Backup] = file }
        );
        return (file, Keys.ToDictionary(key => key, key => JsonNode.Parse(RecordJson.Write(LiveRecord(again, key)))!));
    }

    private static void AssertWithinTables(TestGame game)
    {
        var levels = game.Get<LevelProgressController>();
        var data = levels.LevelProgress;
        Assert.InRange(data.UnlockedLevelIndex, 0, levels.GetChapterMaxLevel(data.UnlockedChapterIndex));
        Assert.InRange(data.SelectedLevelIndex, 0, levels.GetChapterMaxLevel(data.SelectedChapterIndex));
        Assert.InRange(levels.TotalLevelIndex, 0, int.MaxValue / 2);
        Assert.All(
            game.Get<PerkProvider>().GetAll(),
            perk => Assert.InRange(perk.CurrentLevel, Perk.NotTaken, perk.LevelCount - 1)
        );
        var choices = game.Get<ProgressState>().DataInstance.perkActivatorData.claimAttempts;
        Assert.InRange(choices, 0, game.Get<GameSettings>().perkSettings.thresholds.Count);

        // Finishing a level moves the progress on, so this comes after the other checks. An index
        // left at int.MaxValue would turn negative when one is added.
        levels.FinishLevel();
        Assert.InRange(levels.TotalLevelIndex, 0, int.MaxValue / 2);
    }

    private static void AssertSame(JsonNode? expected, JsonNode? actual, string what) =>
        Assert.True(
            SameValue(expected, actual),
            $"{what} {actual?.ToJsonString() ?? "nothing"}, not {expected?.ToJsonString() ?? "nothing"}"
        );

    private static object LiveRecord(TestGame game, string key) =>
        key == GameState.Key ? game.Get<GameState>().DataInstance : game.Get<ProgressState>().DataInstance;

    /// <summary>
    /// Parses anew at each call, so a caller may spoil the result without touching Played.
    /// </summary>
    private static JsonNode RecordIn(string file, string key) => JsonNode.Parse((string)JsonNode.Parse(file)![key]!)!;

    /// <summary>Every member of the record and, of each list, its first entry: a dictionary's is its first pair.</summary>
    private static IEnumerable<string> PathsIn(JsonNode? node, string path) =>
        node switch
        {
            JsonObject members => members.SelectMany(member =>
                PathsIn(member.Value, $"{path}/{member.Key}").Prepend($"{path}/{member.Key}")
            ),
            JsonArray { Count: > 0 } entries => PathsIn(entries[0], $"{path}/[0]").Prepend($"{path}/[0]"),
            _ => [],
        };

    /// <summary>
    /// Walks down from the node, so "/a/[0]/b" goes through a, its first entry and b. A missing
    /// member, an index past the end and a JSON null all come back as null, and an empty path gives
    /// the node itself.
    /// </summary>
    private static JsonNode? Find(JsonNode? node, string path) =>
        Names(path)
            .Aggregate(
                node,
                (at, name) =>
                    !name.StartsWith('[') ? at?[name]
                    : at is JsonArray entries && Index(name) < entries.Count ? entries[Index(name)]
                    : null
            );

    private static void Replace(JsonNode record, string path, JsonNode? value)
    {
        var names = Names(path);
        // The parent must exist. For a member at the top the remaining path is empty, which makes
        // the record itself the parent.
        var parent = Find(record, string.Join('/', names[..^1]))!;
        if (names[^1].StartsWith('['))
            parent.AsArray()[Index(names[^1])] = value;
        else
            parent.AsObject()[names[^1]] = value;
    }

    private static string[] Names(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    private static int Index(string name) => int.Parse(name[1..^1]);

    /// <summary>
    /// For the wrong type, a text becomes the number 7 and anything else, null included, becomes
    /// the text "x".
    /// </summary>
    private static JsonNode? Spoil(JsonNode? original, string damage) =>
        damage switch
        {
            "null" => null,
            "wrong type" => original?.GetValueKind() == JsonValueKind.String ? 7 : "x",
            _ => JsonNode.Parse(damage),
        };

    /// <summary>
    /// Numbers may differ by a millionth of the larger, because a float rounds: 2147483647 comes
    /// back from one as 2147483648, a difference of 1 where about 2147 is allowed. Anything else
    /// must be deeply equal.
    /// </summary>
    private static bool SameValue(JsonNode? a, JsonNode? b)
    {
        if (
            a is JsonValue x
            && b is JsonValue y
            && x.TryGetValue<double>(out var p)
            && y.TryGetValue<double>(out var q)
        )
            return p == q || Math.Abs(p - q) <= 1e-6 * Math.Max(Math.Abs(p), Math.Abs(q));
        return JsonNode.DeepEquals(a, b);
    }
}
