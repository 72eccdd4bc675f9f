/*
 * Derives an enemy's stats from its character id and the total level index, and builds its weapon
 * from them. On creation the same stats set its health and walking speed. Subclasses attack
 * through Weapon, whose time-out is updated here in each late update.
 */
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Combat;
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Map;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Characters.Enemies;

/// <summary>A creature of the mine: it grows stronger with each level, and no upgrade or perk touches it.</summary>
public abstract class Enemy(UnitBody body) : Character(body), IHaveStats, IHaveAgrRadius
{
    [Inject]
    private readonly EnemyStatsCalculator _statsCalculator = null!;

    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    /// <summary>
    /// Computed on the first read and then kept, so a later change of the level index does not
    /// reach this enemy. Both injected fields must be set before that read.
    /// </summary>
    public CharacterStats CurrentStats =>
        field ??= _statsCalculator.GetStatsFor(Definition.CharacterID, _levelProgress.TotalLevelIndex);

    public float ArgRadius => CurrentStats.aggroRadius;

    public override bool AttackReady => Weapon.IsReady;

    protected Attack Weapon => field ??= new Attack(this, CurrentStats.attackStats);

    protected override void OnCreated()
    {
        base.OnCreated();
        HealthModel.Initialize(CurrentStats.maxHealth);
        AIMovement.SetMovementSpeed(CurrentStats.movementSpeed);
    }

    /// <summary>
    /// An override must call this, or the weapon's time-out stops being updated.
    /// </summary>
    protected override void OnLateUpdate() => Weapon.UpdateTimeOut();

    protected override void OnTakeDamage(Character source) => ParticlePlayer.Instance.PlayHit(Node);
}
