using Emberdelve.Engine.Content;

namespace Emberdelve.EquipmentSystem;

/// <summary>Every merge changes exactly one thing about an item, and items add only chances and multipliers.</summary>
public sealed class EquipmentChecker : IContentCheck
{
    private readonly string[] _acceptableNonMultipliersParameters = ["multipluer", "regen"];

    /// <summary>Each merge once, named in the file of its result, and each stat at its line in the item's file.</summary>
    public IEnumerable<string> FindProblems()
    {
        foreach (var item in EquipmentStats.GetAll())
        {
            foreach (var (place, path, problem) in OwnProblems(item))
                yield return place.Describe(problem, path);

            if (item.CraftResult is not { } result)
                continue;

            foreach (var (place, path, problem) in MergeProblems(item, result))
                yield return place.Describe($"{OnOneLine(problem)} ({item.ID} → {result.ID})", path);
        }
    }

    /// <summary>Walks each item's chain of merges; a problem anywhere along it is recorded against that item.</summary>
    public IEnumerable<ProblemAsset> FindProblemAssets(IEnumerable<EquipmentStats> items)
    {
        foreach (var start in items)
        {
            // A chain that loops is cut where it repeats; the rule of rising rarity reports it.
            HashSet<EquipmentStats> walked = [];
            for (var item = start; item.CraftResult is { } result && walked.Add(item); item = result)
                foreach (var found in MergeProblems(item, result).Concat(OwnProblems(item)))
                    yield return new ProblemAsset(start, found.Problem);
        }
    }

    /// <summary>The result holds the amounts that the merge changes.</summary>
    private static IEnumerable<(EquipmentStats Place, object[] Path, string Problem)> MergeProblems(
        EquipmentStats item,
        EquipmentStats result
    )
    {
        var added = result.StatsInfluence.Count - item.StatsInfluence.Count;
        var changed = item.StatsInfluence.Count(effect =>
            result.StatsInfluence.TryGetValue(effect.Key, out var amount)
            && !EquipmentStats.AreClose(amount, effect.Value)
        );
        if (added + changed != 1)
            yield return (
                result,
                ["statsInfluence"],
                $"У результата объединения недопустимое суммарное число изменений ({added + changed} =/= 1):"
                    + $"\n Разница в числе эффектов: {added}"
                    + $"\n Разница в изменении сил эффектов: {changed}"
            );
    }

    private IEnumerable<(EquipmentStats Place, object[] Path, string Problem)> OwnProblems(EquipmentStats item)
    {
        string[] acceptable = ["multiplier", "chance", .. _acceptableNonMultipliersParameters];
        foreach (var stat in item.StatsInfluence.Keys.Where(stat => !acceptable.Any(stat.ID.Contains)))
            yield return (item, ["statsInfluence", stat.ID], $"{stat} не является вероятностью или множителем");
        foreach (var (stat, amount) in item.StatsInfluence.Where(effect => effect.Value < 0))
            yield return (item, ["statsInfluence", stat.ID], $"an item only raises a stat, and {stat} is below 0");
    }

    /// <summary>A message of the content names one place on one line.</summary>
    private static string OnOneLine(string problem) => problem.Replace(":\n ", ": ").Replace("\n ", "; ");

    /// <summary>An item and what is wrong with its chain.</summary>
    public sealed record ProblemAsset(EquipmentStats Asset, string Problem);
}
