/*
 * Lets a caller create a unit from a text id without naming its class.
 */
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Enemies;

namespace Emberdelve.Characters;

/// <summary>The builder of every kind of unit, by the id of its definition.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// Holds methods, not units, so nothing is built until an entry is called. Ids match by case:
    /// "dwarf" here differs from the "Dwarf" that finds the stats.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Character>> All { get; } =
        new Dictionary<string, Func<Character>>
        {
            ["dwarf"] = Dwarf.Build,
            ["drill"] = Drill.Build,
            ["golem"] = Golem.Build,
            ["ally-bomber"] = Bomber.BuildAlly,
            ["devil"] = Devil.Build,
            ["devil-boss"] = Devil.BuildBoss,
            ["cleaver"] = Cleaver.Build,
            ["arsonist"] = Arsonist.Build,
            ["range-boss"] = RangeBoss.Build,
            ["enemy-bomber"] = Bomber.Build,
            ["sorcerer"] = SorcererOfPain.Build,
        };
}
