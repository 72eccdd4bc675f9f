using System.Collections;
using Emberdelve.Characters.Combat;
using Emberdelve.Core;

namespace Emberdelve.Characters.Stats;

/// <summary>A unit's numbers as one bag of keyed values, so that a new stat needs a column and no new field.</summary>
public sealed class CharacterStats : IStatsSource, IEnumerable<KeyValuePair<CharacterStat, float>>
{
    /// <summary>What a stat that nobody defined reads as: a missing multiplier then changes nothing.</summary>
    private const float UndefinedValue = 1;

    private readonly Dictionary<string, float> _stats;
    private readonly IReadOnlyDictionary<CharacterStat, float> _defaultValues;

    /// <param name="values">Copied into the bag.</param>
    /// <param name="defaultValues">Shared, and never changed through the bag.</param>
    public CharacterStats(
        IReadOnlyDictionary<CharacterStat, float>? values = null,
        IReadOnlyDictionary<CharacterStat, float>? defaultValues = null
    )
    {
        _stats = values?.ToDictionary(stat => stat.Key.ID, stat => stat.Value) ?? [];
        _defaultValues = defaultValues ?? new Dictionary<CharacterStat, float>();
        attackStats = new Attack.Stats(this, Attack.Stats.FightPrefix);
        miningAttackStats = new Attack.Stats(this, Attack.Stats.MiningPrefix);
    }

    public Attack.Stats attackStats { get; }
    public Attack.Stats miningAttackStats { get; }

    public float maxHealth => this[StatKeys.HealthBase] * this[StatKeys.HealthMultiplier];
    public float movementSpeed => this[StatKeys.MovementSpeed] * this[StatKeys.MovementSpeedMultiplier];
    public float attackSpeed => attackStats.speed;
    public float healthRegen => this[StatKeys.HealthRegen];
    public float aggroRadius => this[StatKeys.AggroRadius];
    public float deathSkullDropChance => this[StatKeys.DeathSkullDropChance];
    public float miningSpawnChance => this[StatKeys.MiningSpawnChance];

    public float this[string key]
    {
        get => _stats.TryGetValue(key, out var value) ? value : TakeDefault(key);
        set => _stats[key] = value;
    }

    public float this[CharacterStat stat]
    {
        get => this[stat.ID];
        set => this[stat.ID] = value;
    }

    /// <summary>Whether the bag itself holds the stat; a default counts only once it has been read.</summary>
    public bool ContainsStat(CharacterStat stat) => _stats.ContainsKey(stat.ID);

    public IEnumerator<KeyValuePair<CharacterStat, float>> GetEnumerator() =>
        _stats.Select(stat => KeyValuePair.Create(new CharacterStat(stat.Key), stat.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private float TakeDefault(string key)
    {
        if (_defaultValues.TryGetValue(key, out var value))
            return _stats[key] = value;

        Log.WarningForGD(
            "{" + key + "} not found in stats dictionary. Please add it to the stats dictionary before using it."
        );
        return UndefinedValue;
    }
}
