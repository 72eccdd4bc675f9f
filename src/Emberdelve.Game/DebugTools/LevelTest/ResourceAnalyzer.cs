/*
 * Walks the levels in chapter order and adds up what each map and its fixed rewards would give. A
 * level becomes its tile map's active layers, and each layer's template is booked as an enemy, a
 * block or an item, multiplied by its number of filled cells. Each level gets a summary of its
 * own, which is then merged into the running total.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Enemies;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Items;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.DebugTools.LevelTest;

/// <summary>Estimates what levels yield from their maps alone, as if every roll of every drop succeeded.</summary>
public sealed class ResourceAnalyzer(GameSettings gameSettings)
{
    /// <summary>
    /// Cast flattens the two-dimensional grid, which LINQ can't count directly.
    /// </summary>
    public static int CountActiveCells(bool[,] grid) => grid.Cast<bool>().Count(isOn => isOn);

    public static void ProcessEnemy(Template enemy, int count, ResourceSummary summary)
    {
        summary.EnemyTypeCounts[enemy] = summary.EnemyTypeCounts.GetValueOrDefault(enemy) + count;
        // This skull for each enemy goes into Skulls only, not RewardTotals. Three enemies that
        // each drop 2 skulls add 3 + 6 = 9 to Skulls but 6 to RewardTotals.
        summary.Skulls += count;
        foreach (var drop in enemy.Prototype.Find<ResourceDropper>()?.Drops ?? [])
            AddResource(summary, drop.resourceType, count * drop.dropCount);
    }

    /// <summary>
    /// Each type lands in RewardTotals, and three of them also in a field of their own; Redstone is
    /// the one summed as Rubies.
    /// </summary>
    public static void AddResource(ResourceSummary summary, ResourceType type, float amount)
    {
        summary.RewardTotals[type] = summary.RewardTotals.GetValueOrDefault(type) + amount;
        if (type == ResourceType.Gold)
            summary.Gold += amount;
        else if (type == ResourceType.Skull)
            summary.Skulls += amount;
        else if (type == ResourceType.Redstone)
            summary.Rubies += amount;
    }

    /// <summary>
    /// Adds field to field and not through AddResource, which would count the rewards twice. The
    /// source stays unchanged.
    /// </summary>
    public static void MergeSummaries(ResourceSummary target, ResourceSummary source)
    {
        target.Rubies += source.Rubies;
        target.Skulls += source.Skulls;
        target.Gold += source.Gold;
        foreach (var (enemy, count) in source.EnemyTypeCounts)
            target.EnemyTypeCounts[enemy] = target.EnemyTypeCounts.GetValueOrDefault(enemy) + count;
        foreach (var (type, amount) in source.RewardTotals)
            target.RewardTotals[type] = target.RewardTotals.GetValueOrDefault(type) + amount;
    }

    /// <summary>The sum of all levels before one, which is counted over all chapters from 0.</summary>
    public ResourceSummary AnalyzeUntilLevel(int globalLevelIndex)
    {
        Logger.Info($"Analyzing resources up to (excluding) level {globalLevelIndex}");
        var levels = gameSettings.Chapters.SelectMany(chapter => chapter.Levels).ToList();
        var summary = new ResourceSummary();
        // Take accepts any number: 0 gives an empty summary, and one past the end gives all
        // levels.
        foreach (var level in levels.Take(globalLevelIndex))
            MergeSummaries(summary, AnalyzeLevel(level));

        // With 20 levels, index 20 still returns the sum of all 20, only with a warning.
        if (globalLevelIndex >= levels.Count)
        {
            Logger.Warning("Level index out of range");
            return summary;
        }

        Logger.Info($"Analyzing Rubies: {summary.Rubies}");
        Logger.Info($"Analyzing Skulls: {summary.Skulls}");
        Logger.Info($"Analyzing Gold: {summary.Gold}");
        return summary;
    }

    public ResourceSummary AnalyzeLevel(LevelAsset level)
    {
        var summary = AnalyzeTileMap(level.tileMapAsset);
        foreach (var (type, amount) in level.levelRewards)
            AddResource(summary, type, amount);

        return summary;
    }

    public ResourceSummary AnalyzeTileMap(TileMapAsset map)
    {
        var summary = new ResourceSummary();
        foreach (var layer in map.BuildLayers.Where(layer => layer.IsActive))
        {
            // A layer whose blueprint isn't found adds nothing.
            if (map.FindBlueprint(layer.BlueprintId) is { } blueprint)
                Book(layer.Template, CountActiveCells(blueprint.Grid), summary);
        }

        return summary;
    }

    /// <summary>Only what falls out at the block's thresholds is counted.</summary>
    public void ProcessMinableBlock(MinableBlock block, int count, ResourceSummary summary)
    {
        var data =
            gameSettings.blocksSettings.GetData(block.BlockType)
            ?? throw new ArgumentException($"There are no figures for a {block.BlockType} block.", nameof(block));
        // Each threshold drops once per block: 5 blocks with 3 thresholds and a drop of 2 give 30.
        foreach (var drop in data.thresholdPassedDrop)
            AddResource(summary, drop.resourceType, count * data.hpThresholdsCount * drop.dropCount);
    }

    private void Book(Template template, int count, ResourceSummary summary)
    {
        // The first match wins, so a template with a Character is booked as an enemy whatever else
        // it holds. One that matches nothing is left out.
        if (template.Prototype.Find<Character>() is not null)
            ProcessEnemy(template, count, summary);
        else if (template.Prototype.Find<MinableBlock>() is { } block)
            ProcessMinableBlock(block, count, summary);
        else if (template.Prototype.Find<ItemObject>() is { } item)
            AddResource(summary, item.ResourceType, item.Value * count);
    }
}
