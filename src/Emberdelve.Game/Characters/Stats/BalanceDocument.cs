using System.Globalization;
using Emberdelve.Core;
using Emberdelve.Core.Tables;
using Emberdelve.Engine.Content;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Characters.Stats;

/// <summary>The balance of the whole game: each character's table, a default for every stat, and the chapters.</summary>
[AssetFile("balance/document.yaml")]
public sealed class BalanceDocument : GameDataAsset
{
    /// <summary>The table of each character id.</summary>
    public IReadOnlyDictionary<string, BalanceTable?> Parameters { get; init; } =
        new Dictionary<string, BalanceTable?>();

    /// <summary>Also decides which columns of a table are read.</summary>
    public required IReadOnlyDictionary<CharacterStat, float> DefaultValues { get; init; }

    /// <summary>In the order of play; after the last they start over.</summary>
    public required IReadOnlyList<ChapterAsset> Chapters { get; init; }

    /// <returns>A fresh bag, in which whatever the table does not say has its default.</returns>
    public CharacterStats GetStatsFor(string characterId, int level)
    {
        var table = FindTable(characterId);
        var row = level.ToString(CultureInfo.InvariantCulture);
        var stats = new CharacterStats(DefaultValues, DefaultValues);
        foreach (var stat in DefaultValues.Keys)
        {
            if (table.TryGetColumn(stat.ID, out var column) && column.TryGetValue<float>(row, out var value))
                stats[stat] = value;
        }
        return stats;
    }

    protected override void OnLoaded() =>
        Require(Chapters.Count > 0, "there must be at least one chapter", LineOf("chapters"));

    private TSVTable FindTable(string characterId)
    {
        if (!Parameters.TryGetValue(characterId, out var table))
            Log.ErrorForGD($"Character stats for {characterId} was not found", this);
        else if (table is null)
            Log.ErrorForGD($"Character stats table for {characterId} is not assigned", this);

        return table?.Table ?? default;
    }
}
