using Emberdelve.Characters.Stats;

namespace Emberdelve.Characters.Combat;

public sealed partial class Attack
{
    /// <summary>The numbers of one attack, read live from a stats source under a key prefix.</summary>
    public sealed class Stats
    {
        public const string FightPrefix = "attack.";
        public const string MiningPrefix = "mining.";

        private readonly Keys _keys;
        private IStatsSource _statsSource;

        public Stats(IStatsSource source, string prefix)
        {
            _statsSource = source ?? throw new ArgumentNullException(nameof(source), "StatsSource cannot be null");
            _keys = new Keys(prefix);
        }

        public float damage => _statsSource[_keys.Damage] * _statsSource[_keys.DamageMultiplier];

        /// <summary>Strikes per second.</summary>
        public float speed => _statsSource[_keys.Speed] * _statsSource[_keys.SpeedMultiplier];

        /// <summary>Seconds from one strike to the next.</summary>
        public float Duration => 1 / speed;

        public float critChance => _statsSource[_keys.CritChance];

        /// <summary>The share of the damage that a critical hit adds to it.</summary>
        public float critMultiplier => _statsSource[_keys.CritMultiplier];

        public float range => _statsSource[_keys.Range];

        public void Initialize(IStatsSource source) => _statsSource = source;

        /// <returns>A view of the same source's fight attack.</returns>
        public Stats CreateCopy() => new(_statsSource, FightPrefix);

        /// <summary>Glued once, because every unit reads them every frame; interned, so they compare by reference.</summary>
        private readonly struct Keys(string prefix)
        {
            public string Damage { get; } = string.Intern(prefix + "damage");
            public string DamageMultiplier { get; } = string.Intern(prefix + "damage multiplier");
            public string Speed { get; } = string.Intern(prefix + "speed");
            public string SpeedMultiplier { get; } = string.Intern(prefix + "speed multiplier");
            public string CritChance { get; } = string.Intern(prefix + "crit chance");
            public string CritMultiplier { get; } = string.Intern(prefix + "crit multipluer");
            public string Range { get; } = string.Intern(prefix + "range");
        }
    }
}
