using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies;
using Emberdelve.Characters.Enemies.Projectiles;
using Emberdelve.Characters.Stats;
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

    public IEnumerable<string> FindProblems() =>
        from unit in UnitTemplates.All.Values.Select(build => build())
        from problem in BodyProblems(unit).Concat(TableProblems(unit)).Distinct()
        select unit.Definition.Describe($"{problem}.");

    /// <summary>Any of the clips that share a trigger may be the one that plays, so each needs all of its events.</summary>
    public static IEnumerable<string> FindMissingEvents(Character unit, List<Clip> clips)
    {
        foreach (var (trigger, events) in NeededEvents(unit))
        {
            var triggered = clips.FindAll(clip => clip.Trigger == trigger);
            if (triggered.Count == 0)
                yield return $"no clip has the trigger {trigger}";

            foreach (var clip in triggered)
            foreach (var missing in events.Except(clip.Events.Select(moment => moment.Name)))
                yield return $"the clip '{clip.Name}' lacks the event {missing}";
        }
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
        foreach (var problem in FindMissingEvents(unit, definition.Model.Clips))
            yield return $"in the model '{definition.Model}', {problem}";

        if (
            unit is not Bomber
            && definition.Model.Clips.Any(clip => clip.Trigger == UnitAnimations.AttackTrigger && !KeepsUp(clip))
        )
            yield return $"the swing of '{definition.Model}' needs the rate AttackSpeed, and its events within {UnitAnimations.UnhurriedStrikeSeconds} s";

        var sounds = definition.Sounds;
        if (new[] { sounds.Spawn, sounds.Attack, sounds.Mine, sounds.Death }.Any(sound => sound?.IsLoop == true))
            yield return "a looping sound would hold one of the few voices for good";

        if (definition.Team == Assets.Get<GameSettings>().TeamSettings.PlayerTeam && definition.Loot.Count > 0)
            yield return "the player's own units drop no loot";
    }

    private static bool KeepsUp(Clip swing) =>
        swing.Rate == UnitAnimations.AttackRate
        && swing.Events.All(moment => moment.At <= UnitAnimations.UnhurriedStrikeSeconds);

    private static IEnumerable<string> TableProblems(Character unit)
    {
        var balance = Assets.Get<BalanceDocument>();
        var id = unit.Definition.CharacterID;
        if (balance.Parameters.GetValueOrDefault(id) is not { } table)
            return [$"the balance document has no table for '{id}'"];

        var levels = Enumerable.Range(1, unit is Enemy ? LevelsAnEnemyNeeds : 1).ToList();
        var rows = table.Table.Columns.SelectMany(column => column.RowNames);
        if (levels.Select(level => $"{level}").Except(rows).FirstOrDefault() is { } missing)
            return [$"{table.SourceFile} has no row {missing}"];

        return levels.SelectMany(level => StatProblems(unit, balance.GetStatsFor(id, level)));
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
