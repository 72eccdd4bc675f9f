using Emberdelve.Engine.Content;

namespace Emberdelve.EquipmentSystem;

/// <summary>Every merge changes exactly one thing about an item, and items add only chances and multipliers.</summary>
public sealed class EquipmentChecker : IContentCheck
{
    private readonly string[] _acceptableNonMultipliersParameters = ["multipluer", "regen"];

    public IEnumerable<string> FindProblems() =>
        FindProblemAssets(EquipmentStats.GetAll()).Select(found => found.Asset.Describe(found.Problem));

    /// <summary>Walks each item's chain of merges; a problem anywhere along it is recorded against that item.</summary>
    public IEnumerable<ProblemAsset> FindProblemAssets(IEnumerable<EquipmentStats> items)
    {
        foreach (var start in items)
        {
            // A chain that loops is cut where it repeats; the rule of rising rarity reports it.
            HashSet<EquipmentStats> walked = [];
            for (var item = start; item.CraftResult is { } result && walked.Add(item); item = result)
                foreach (var problem in ProblemsOfMerge(item, result))
                    yield return new ProblemAsset(start, problem);
        }
    }

    private IEnumerable<string> ProblemsOfMerge(EquipmentStats item, EquipmentStats result)
    {
        var added = result.StatsInfluence.Count - item.StatsInfluence.Count;
        var changed = item.StatsInfluence.Count(effect =>
            result.StatsInfluence.TryGetValue(effect.Key, out var amount)
            && !EquipmentStats.AreClose(amount, effect.Value)
        );
        if (added + changed != 1)
            yield return $"У результата объединения недопустимое суммарное число изменений ({added + changed} =/= 1):"
                + $"\n Разница в числе эффектов: {added}"
                + $"\n Разница в изменении сил эффектов: {changed}";

        string[] acceptable = ["multiplier", "chance", .. _acceptableNonMultipliersParameters];
        foreach (var stat in item.StatsInfluence.Keys.Where(stat => !acceptable.Any(stat.ID.Contains)))
            yield return $"{stat} не является вероятностью или множителем";
    }

    /// <summary>An item and what is wrong with its chain.</summary>
    public sealed record ProblemAsset(EquipmentStats Asset, string Problem);
}
