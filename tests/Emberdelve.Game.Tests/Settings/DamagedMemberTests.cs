using System.Text.Json;
using System.Text.Json.Nodes;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Storage;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Perks;
using Emberdelve.Settings;

namespace Emberdelve.Game.Tests.Settings;

/// <summary>Every member of both saved records, spoilt one at a time, on a player who has won three levels.</summary>
public sealed class DamagedMemberTests
{
    private const string Backup = Preferences.FileName + ".bak";

    private static readonly string[] Damages = ["null", "wrong type", "-1", "2147483647", "1e308"];

    public static TheoryData<string, string, string> Members =>
        [
            .. from key in Keys
            from path in PathsIn(JsonNode.Parse(RecordJson.Write(EmptyRecord(key)))!, "")
            from damage in Damages
            select (key, path, damage),
        ];

    private static string[] Keys => [new GameState().PrefsKey, new ProgressState().PrefsKey];

    [Theory]
    [MemberData(nameof(Members))]
    public void A_spoilt_member_is_corrected_or_replaced_by_the_backup_and_never_reaches_it(
        string key,
        string path,
        string damage
    )
    {
        var good = Saves.AtLevel(4)[Preferences.FileName];
        var spoilt = JsonNode.Parse(good)!;
        var record = RecordIn(good, key);
        var value = Spoil(Find(record, path), damage);
        Replace(record, path, value);
        spoilt[key] = record.ToJsonString();

        using var game = TestGame.Boot(
            new Dictionary<string, string> { [Preferences.FileName] = spoilt.ToJsonString(), [Backup] = good }
        );

        var kept = Find(JsonNode.Parse(RecordJson.Write(LiveRecord(game, key))), path);
        if (!SameValue(kept, value))
            Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning);
        var backup = Find(RecordIn(File.ReadAllText(game.DataFile(Backup)), key), path);
        Assert.True(
            SameValue(backup, Find(RecordIn(good, key), path)) || SameValue(backup, kept),
            $"The backup holds {backup?.ToJsonString() ?? "nothing"}"
        );

        AssertWithinTables(game);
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

        levels.FinishLevel();
        Assert.InRange(levels.TotalLevelIndex, 0, int.MaxValue / 2);
    }

    private static object LiveRecord(TestGame game, string key) =>
        key == new GameState().PrefsKey ? game.Get<GameState>().DataInstance : game.Get<ProgressState>().DataInstance;

    private static object EmptyRecord(string key) =>
        key == new GameState().PrefsKey ? new GameState.Data() : new ProgressState.Data();

    private static JsonNode RecordIn(string file, string key) => JsonNode.Parse((string)JsonNode.Parse(file)![key]!)!;

    private static IEnumerable<string> PathsIn(JsonNode node, string path) =>
        node is JsonObject members
            ? members.SelectMany(member =>
                PathsIn(member.Value!, $"{path}/{member.Key}").Prepend($"{path}/{member.Key}")
            )
            : [];

    private static JsonNode? Find(JsonNode? node, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(node, (at, name) => at?[name]);

    private static void Replace(JsonNode record, string path, JsonNode? value)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        Find(record, string.Join('/', names[..^1]))!.AsObject()[names[^1]] = value;
    }

    private static JsonNode? Spoil(JsonNode? original, string damage) =>
        damage switch
        {
            "null" => null,
            "wrong type" => original?.GetValueKind() == JsonValueKind.String ? 7 : "x",
            _ => JsonNode.Parse(damage),
        };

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
