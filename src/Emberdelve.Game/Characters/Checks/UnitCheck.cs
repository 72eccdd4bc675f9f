using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies;
using Emberdelve.Characters.Enemies.Projectiles;
using Emberdelve.Characters.Stats;
using Emberdelve.Core;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;
using Emberdelve.Map.Navigation;
using Emberdelve.Settings;

namespace Emberdelve.Characters.Checks;

/// <summary>Finds the units that could not do their job with the clips, sounds and stats that they are given.</summary>
public sealed class UnitCheck : IContentCheck
{
    /// <summary>The chapters repeat, and past its last row an enemy would fall back to the feeble defaults.</summary>
    private const int LevelsAnEnemyNeeds = 200;

    /// <summary>In a dense crowd a wider blow would find more bodies than it can hold.</summary>
    private const float WidestBlow = 2.5f;

    /// <summary>Each problem is named in the file that holds it: the unit's, its model's or its table's.</summary>
    public IEnumerable<string> FindProblems() =>
        UnitTemplates
            .All.Values.Select(build => build())
            .SelectMany(unit => BodyProblems(unit).Concat(TableProblems(unit)))
            .Distinct();

    /// <summary>Any of the clips that share a trigger may be the one that plays, so each needs all of its events.</summary>
    /// <returns>Each problem with the clip at fault, if one is, and the path to its value within the clip.</returns>
    public static IEnumerable<(string Problem, Clip? At, object[] Path)> FindMissingEvents(
        Character unit,
        List<Clip> clips
    )
    {
        foreach (var (trigger, events) in NeededEvents(unit))
        {
            var triggered = clips.FindAll(clip => clip.Trigger == trigger);
            if (triggered.Count == 0)
                yield return ($"no clip has the trigger {trigger}", Stray(unit, clips, trigger), ["trigger"]);

            foreach (var clip in triggered)
            foreach (var missing in events.Except(clip.Events.Select(moment => moment.Name)))
                yield return ($"the clip '{clip.Name}' lacks the event {missing}", clip, ["events"]);
        }
    }

    /// <summary>
    /// A clip started by a trigger that the code never sets: where one that no clip has was misspelt, the nearest in
    /// spelling.
    /// </summary>
    private static Clip? Stray(Character unit, List<Clip> clips, string unanswered)
    {
        string[] set =
        [
            UnitAnimations.AttackTrigger,
            UnitAnimations.DeathTrigger,
            .. NeededEvents(unit).Select(need => need.Trigger),
        ];
        var strays = clips.FindAll(clip => clip.Trigger is { } trigger && !set.Contains(trigger));
        return Misspelling.Nearest(unanswered, strays, clip => clip.Trigger ?? "");
    }

    private static (string Trigger, string[] Events)[] NeededEvents(Character unit) =>
        unit switch
        {
            Dwarf =>
            [
                (UnitAnimations.AttackTrigger, ["DealDamage", "AttackEnd"]),
                (UnitAnimations.DeathTrigger, ["DeathEnd"]),
            ],
            Drill => [],
            RangeBoss => [(UnitAnimations.AttackTrigger, ["OnCastPointReached"])],
            SorcererOfPain => [(MageAnimations.TeleportTrigger, ["FinishTeleporting"])],
            _ => [(UnitAnimations.AttackTrigger, ["DealDamage"])],
        };

    private static IEnumerable<string> BodyProblems(Character unit)
    {
        var definition = unit.Definition;
        var model = definition.Model;
        foreach (var (problem, clip, path) in FindMissingEvents(unit, model.Clips))
        {
            var said = $"in the model '{model}', {problem}.";
            yield return clip is null ? model.Describe(said) : model.DescribeClip(clip, said, path);
        }

        if (
            unit is not Bomber
            && model.Clips.Find(clip => clip.Trigger == UnitAnimations.AttackTrigger && !KeepsUp(clip)) is { } swing
        )
            yield return model.DescribeClip(
                swing,
                $"the swing of '{model}' needs the rate AttackSpeed, and its events within {UnitAnimations.UnhurriedStrikeSeconds} s."
            );

        var sounds = definition.Sounds;
        if (new[] { sounds.Spawn, sounds.Attack, sounds.Mine, sounds.Death }.Any(sound => sound?.IsLoop == true))
            yield return definition.Describe("a looping sound would hold one of the few voices for good.");

        if (definition.Team == Assets.Get<GameSettings>().TeamSettings.PlayerTeam && definition.Loot.Count > 0)
            yield return definition.Describe("the player's own units drop no loot.");
    }

    private static bool KeepsUp(Clip swing) =>
        swing.Rate == UnitAnimations.AttackRate
        && swing.Events.All(moment => moment.At <= UnitAnimations.UnhurriedStrikeSeconds);

    private static IEnumerable<string> TableProblems(Character unit)
    {
        var balance = Assets.Get<BalanceDocument>();
        var id = unit.Definition.CharacterID;
        if (!balance.Parameters.TryGetValue(id, out var table))
            return [unit.Definition.Describe($"the balance document has no table for '{id}'.", "characterID")];
        if (table is null)
            return [balance.Describe($"the balance document has no table for '{id}'.", "parameters", id)];

        // A row left out is named where it belongs: at the row of the level before it, or at the header for the first.
        var levels = Enumerable.Range(1, unit is Enemy ? LevelsAnEnemyNeeds : 1).ToList();
        var rows = table.Table.Columns.SelectMany(column => column.RowNames).ToHashSet();
        if (levels.Find(level => !rows.Contains($"{level}")) is var missing and > 0)
            return
            [
                ContentException.Describe(
                    table.SourceFile,
                    missing == 1 ? table.HeaderLine : table.LineOfRow($"{missing - 1}"),
                    $"{table.SourceFile} has no row {missing}."
                ),
            ];

        // Each problem at the first level that has it: the chapters repeat, so most would recur all the way down.
        return from level in levels
            from problem in StatProblems(unit, balance.GetStatsFor(id, level))
            group level by problem into found
            select ContentException.Describe(table.SourceFile, table.LineOfRow($"{found.First()}"), $"{found.Key}.");
    }

    private static IEnumerable<string> StatProblems(Character unit, CharacterStats stats)
    {
        var range = stats.attackStats.range;
        if (unit is Dwarf or Drill && stats.miningAttackStats.range < 1)
            yield return "with a mining range below 1 it never reaches the next cell";
        if (unit is Enemy && stats.aggroRadius < range)
            yield return "its aggro radius is shorter than its attack range";
        if (unit is Bomber && stats[StatKeys.ExplosionRadius] <= FlowFieldSetup.AttackStopFactor * range)
            yield return "it stops too far from its foe to light its fuse";
        if (stats[StatKeys.ExplosionRadius] > WidestBlow || stats[StatKeys.CleaveRadius] > WidestBlow)
            yield return $"a blast or a cleave may reach {WidestBlow} cells at most";
        if (Assets.Find<ProjectileDefinition>(unit.Definition.Id) is { } shot && shot.Speed * shot.LifeTime < range)
            yield return "its projectile falls short of its attack range";
    }
}
