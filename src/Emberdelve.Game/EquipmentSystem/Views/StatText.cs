using Emberdelve.Characters.Stats;
using Emberdelve.Engine.Localisation;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>How the equipment screens write a stat's name and what an item adds to it.</summary>
public static class StatText
{
    public static bool IsChance(CharacterStat stat) => stat.ID.Contains("chance");

    /// <summary>"+15%" for a multiplier or a chance, "+1.50" for anything else.</summary>
    public static string Amount(CharacterStat stat, float value)
    {
        var sign = value > 0 ? "+" : "";
        return IsChance(stat) || stat.ID.Contains("multiplier") ? $"{sign}{value * 100:G6}%" : $"{sign}{value:F2}";
    }

    /// <summary>A dwarf's own figure: a chance in whole percent, anything else to one decimal place.</summary>
    public static string Total(CharacterStat stat, float value) =>
        IsChance(stat) ? $"{(int)(decimal)(value * 100)}%" : $"{MathF.Round(value, 1)}";

    public static string NameOf(this CharacterStatsConfig config, CharacterStat stat) =>
        config.StatNames.TryGetValue(stat, out var term) ? Translations.Get(term) : stat.ID;
}
