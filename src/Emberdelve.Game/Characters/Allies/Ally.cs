using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Map;

namespace Emberdelve.Characters.Allies;

/// <summary>One of the player's crew, whose stats follow the upgrades, equipment and perks while it lives.</summary>
/// <typeparam name="TCalculator">Works out the stats of the kind.</typeparam>
public abstract class Ally<TCalculator>(UnitBody body) : Character(body), IHaveStats
    where TCalculator : AllyStatsCalculatorBase
{
    [Inject]
    private readonly TCalculator _statsCalculator = null!;

    public CharacterStats CurrentStats => _statsCalculator.CurrentStats;

    public virtual void UpdateStats() => HealthModel.Initialize(CurrentStats.maxHealth);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateStats();
        _statsCalculator.CurrentStatsField.Changed += OnStatsChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _statsCalculator.CurrentStatsField.Changed -= OnStatsChanged;
    }

    protected override void OnTakeDamage() => ParticlePlayer.Instance.PlayHit(Node);

    private void OnStatsChanged(CharacterStats before, CharacterStats after) => UpdateStats();
}
