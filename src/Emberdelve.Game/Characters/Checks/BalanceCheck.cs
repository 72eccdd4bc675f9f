using Emberdelve.Characters.Stats;
using Emberdelve.Engine.Content;

namespace Emberdelve.Characters.Checks;

/// <summary>Finds the slips in the balance tables that the game would not report, but would quietly read as something else.</summary>
public sealed class BalanceCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var document = Assets.Get<BalanceDocument>();
        var defaults = document.DefaultValues;
        return
        [
            .. DefaultProblems(defaults).Select(found => document.Describe($"{found.Problem}.", found.Path)),
            .. from table in Assets.All<BalanceTable>()
            from column in table.Table.Columns
            where !defaults.ContainsKey(column.Name)
            select ContentException.Describe(
                table.SourceFile,
                table.HeaderLine,
                $"the column '{column.Name}' has no default, so it is never read."
            ),
        ];
    }

    /// <returns>Each problem with the path to its value, or no path for a default that is left out.</returns>
    private static IEnumerable<(string Problem, object[] Path)> DefaultProblems(
        IReadOnlyDictionary<CharacterStat, float> defaults
    )
    {
        foreach (var key in typeof(StatKeys).GetFields().Select(field => $"{field.GetRawConstantValue()}"))
        {
            if (!defaults.TryGetValue(key, out var value))
                yield return ($"'{key}' has no default, so it would read as 1", []);
            else if (key.EndsWith("multiplier") && value != 1)
                yield return ($"the default of '{key}' must be 1", ["defaultValues", key]);
            else if (new CharacterStat(key).IsChance && value != 0)
                yield return ($"the default of '{key}' must be 0", ["defaultValues", key]);
            // As in the tables, no stat is below 0: a crit multiplier below 0 would heal what it hits.
            else if (value < 0)
                yield return ($"the default of '{key}' cannot be below 0", ["defaultValues", key]);
        }
    }
}
