using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Stats;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>Runs up to a foe, lights its fuse and blows up, blocks and all. Some serve the player.</summary>
public sealed partial class Bomber(UnitBody body) : RoamingEnemy(body)
{
    private bool _isExploding;

    /// <summary>Raised when the fuse is lit.</summary>
    public event Action? Exploded;

    /// <summary>Raised for each foe that survives the blast.</summary>
    public event Action<Bomber, Character>? onCharacterBurned;

    public override bool AttackReady => !_isExploding;
    public override float CooldownTimerLeft => 0;

    public float ExplosionRadius => CurrentStats[StatKeys.ExplosionRadius];
    public float ExplosionDamage => CurrentStats[StatKeys.ExplosionDamage];
    public float ExplosionBlockDamage => CurrentStats[StatKeys.ExplosionBlockDamage];
    public float ExplosionBurnPerSecondDamage => CurrentStats[StatKeys.BurnPerSecond];
    public float ExplosionBurnDuration => CurrentStats[StatKeys.BurnDuration];
    public float ExplosionTickInterval => CurrentStats[StatKeys.BurnTickInterval];

    protected override float Reach => ExplosionRadius;

    public override void ForceAttack(Target target)
    {
        if (_isExploding)
            return;

        _isExploding = true;
        base.ForceAttack(target);
        Exploded?.Invoke();
    }

    protected override void Strike(Target target)
    {
        foreach (var collider in FindVictims(ExplosionRadius, Layers.Sight))
        {
            if (collider.Node.Find<Character>() is { } other)
                Blast(other);
            else if (ExplosionBlockDamage > 0)
                collider.Node.Find<MinableBlock>()?.TakeDamage(ExplosionBlockDamage, this);
        }

        TakeDamage(HealthModel.CurrentHealth, this);
    }

    /// <summary>Nothing is left of a bomber; its object stays only for the blast to play out.</summary>
    protected override void ShowDeath() => Body.Model.IsEnabled = Body.Animator.IsEnabled = false;

    private void Blast(Character other)
    {
        if (!Team.IsEnemyFor(other.Team))
            return;

        other.TakeDamage(ExplosionDamage, this);
        if (other.IsAlive)
            onCharacterBurned?.Invoke(this, other);
    }
}
