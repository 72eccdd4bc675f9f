/*
 * Tests the opening level by arithmetic on its map, without playing it. The parameterless overload
 * surveys chapter 0, level 0 and prefixes each problem with its place in the file; the static one
 * does the sums on any survey.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Levels;

/// <summary>The first level holds what its tutorials wait for: gold, a perk, and the redstone for an upgrade.</summary>
public sealed class FirstLevelCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<GameSettings>();
        var level = settings.GetChapter(0).GetLevel(0);
        return FindProblems(new MapSurvey(level.tileMapAsset), settings)
            .Select(problem => ContentException.Describe(level.SourceFile, level.MapLine, problem));
    }

    public static IEnumerable<string> FindProblems(MapSurvey map, GameSettings settings)
    {
        var gold = map.CountReachable(LevelLegend.Gold);
        if (gold == 0)
            yield return "The first level needs gold that can be dug to.";

        var dirt = map.CountReachable(LevelLegend.Dirt);
        var perks = settings.perkSettings;
        // Counts all reachable gold and dirt as mined: 5 gold at 10 experience and 50 dirt at 1
        // make 100.
        if (gold * perks.goldCollectExp + dirt * perks.blockMinedExp < perks.thresholds[0])
            yield return "The first level yields too little experience for a perk.";

        // An expected yield, not a guaranteed one: one redstone at chance 0.25 counts as 0.25 a
        // block.
        var redstonePerBlock = settings
            .blocksSettings.dirtData.blockBreakDrop.Where(drop => drop.resourceType == ResourceType.Redstone)
            .Sum(drop => drop.dropCount * drop.dropChance);
        // With fewer than two costs the default is zero, and this passes.
        if (dirt * redstonePerBlock < settings.dwarf.dwarfDamageUpgrade.Costs.ElementAtOrDefault(1))
            yield return "The first level's dirt yields too little redstone for an upgrade.";
    }
}
