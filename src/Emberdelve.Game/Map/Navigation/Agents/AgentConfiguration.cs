/*
 * Translates a unit into the numbers that its flow field agent runs on. For settles what stays
 * fixed, namely behaviour, body radius and check radius, and then WithStatsOf fills in speed and
 * ranges, which can be read again later. DiffersFrom compares just those later values, and ToJson
 * writes the whole configuration out. Missing or tiny stats give way to the defaults in
 * FlowFieldSetup.
 */
using System.Globalization;
using Emberdelve.Characters;
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Enemies;
using Emberdelve.Characters.Stats;
using Emberdelve.Engine.Physics;
using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.Map.Navigation.Agents;

/// <summary>How the flow field should steer a unit, as follows from its kind and its stats.</summary>
public readonly record struct AgentConfiguration(
    BehaviourType Behaviour,
    float Radius,
    float Speed,
    float CheckRadius,
    float AttackRadius,
    float MiningRadius
)
{
    /// <summary>A stat no greater than this counts as not given.</summary>
    private const float SmallestStat = 0.01f;

    /// <summary>
    /// A body no wider than this counts as no collider at all and gets DefaultRadius, which is not
    /// halved.
    /// </summary>
    private const float SmallestBody = 0.05f;
    private const float DefaultRadius = 0.2f;

    public bool IsEnemy => Behaviour == BehaviourType.onlyEnemy;

    /// <summary>
    /// Only dwarves have the normal behaviour, so other units get a budget of zero.
    /// </summary>
    public float ValuableBudget => Behaviour == BehaviourType.normal ? FlowFieldSetup.ValuableDigBudget : 0;

    public static AgentConfiguration For(Character unit)
    {
        var behaviour = BehaviourOf(unit);
        // Allies skip their own aggro radius. They, and enemies without a usable one, take the
        // shared default.
        var checkRadius = behaviour == BehaviourType.onlyEnemy ? AggroRadiusOf(unit) : null;
        var fixedPart = new AgentConfiguration
        {
            Behaviour = behaviour,
            Radius = RadiusOf(unit),
            CheckRadius = checkRadius ?? FlowFieldSetup.AllyEnemyCheckRadius,
        };
        // Speed, attack and mining radius are still zero at this point.
        return fixedPart.WithStatsOf(unit);
    }

    /// <summary>
    /// Null for a unit that carries no stats; the callers then fall back to defaults.
    /// </summary>
    public static CharacterStats? TryGetStats(Character unit) => (unit as IHaveStats)?.CurrentStats;

    /// <summary>Reads again what upgrades and perks can change during a level.</summary>
    public AgentConfiguration WithStatsOf(Character unit)
    {
        var stats = TryGetStats(unit);
        // A drill's reach comes from its mining stats, since that is the attack it steers by.
        var attack = unit is Drill ? stats?.miningAttackStats : stats?.attackStats;
        // A stationary unit's zero bypasses Given, which would take it for a missing stat and put
        // the default speed in its place.
        return this with
        {
            Speed = IsStationary(unit) ? 0 : Given(stats?.movementSpeed) ?? FlowFieldSetup.DefaultMoveSpeed,
            AttackRadius = Given(attack?.range) ?? FlowFieldSetup.DefaultAttackRadius,
            MiningRadius = unit is Dwarf dwarf && stats is not null ? dwarf.BlockMiningRange : 0,
        };
    }

    /// <summary>Whether the difference is worth the stumble of starting the agent afresh.</summary>
    public bool DiffersFrom(AgentConfiguration previous) =>
        Changed(Speed, previous.Speed)
        || Changed(AttackRadius, previous.AttackRadius)
        || Changed(MiningRadius, previous.MiningRadius);

    /// <summary>The text to read over a <see cref="FlowFieldAgent"/>.</summary>
    public string ToJson() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"isEnemy\":{(IsEnemy ? "true" : "false")},\"data\":{{\"radius\":{Radius:R},\"maxSpeed\":{Speed:R}"
                + $",\"enemyCheckRadius\":{CheckRadius:R},\"valuableDigBudget\":{ValuableBudget:R}"
                + $",\"attackRadius\":{AttackRadius:R},\"miningRadius\":{MiningRadius:R}"
                + $",\"behaviourType\":{(int)Behaviour}}}}}"
        );

    /// <summary>
    /// The team decides for a bomber: on the player's side it hunts, otherwise it falls through to
    /// onlyEnemy with the remaining units.
    /// </summary>
    private static BehaviourType BehaviourOf(Character unit) =>
        unit switch
        {
            Dwarf => BehaviourType.normal,
            Drill => BehaviourType.onlyTarget,
            Golem => BehaviourType.hunter,
            Bomber when unit.Team == SceneDirector.Container.Resolve<TeamSettings>().PlayerTeam => BehaviourType.hunter,
            _ => BehaviourType.onlyEnemy,
        };

    private static bool IsStationary(Character unit) => unit is SorcererOfPain;

    /// <summary>
    /// The unit's own radius wins over the one in its stats, but without stats neither is used.
    /// </summary>
    private static float? AggroRadiusOf(Character unit) =>
        TryGetStats(unit) is { } stats ? Given((unit as IHaveAgrRadius)?.ArgRadius) ?? Given(stats.aggroRadius) : null;

    /// <summary>Half that of the widest collider, on or off, which lets a crowd pack tightly enough to reach a block together.</summary>
    private static float RadiusOf(Character unit)
    {
        var body = 0f;
        // Triggers are skipped and height is ignored. Extents of 0.3 by 0.5 make a body of 0.5 and
        // a radius of 0.25.
        foreach (var collider in unit.Node.FindAllInChildren<Collider>())
        {
            if (!collider.IsTrigger && collider.Bounds.Extents is var extents)
                body = MathF.Max(body, MathF.Max(extents.X, extents.Z));
        }

        return body > SmallestBody ? body / 2 : DefaultRadius;
    }

    /// <summary>
    /// A null compares as false, so missing and tiny stats both come out as null.
    /// </summary>
    private static float? Given(float? stat) => stat > SmallestStat ? stat : null;

    /// <summary>
    /// Measures change relative to the old value: 2 to 2.5 is 0.25. The floor under the divisor
    /// avoids dividing by zero, so a rise from 0 to 0.4 counts as 40.
    /// </summary>
    private static bool Changed(float current, float previous) =>
        MathF.Abs(current - previous) / MathF.Max(MathF.Abs(previous), SmallestStat)
        > FlowFieldSetup.StatsRefreshThreshold;
}
