/*
 * Adds to the shared animations a choice between fighting and digging, and an IsAttacking state
 * that lasts from PlayAttack until the animator's AttackEnd event. Dwarf refuses new swings during
 * that time.
 */
using Emberdelve.Characters.Bodies;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Allies;

/// <summary>The dwarf's animations, which tell digging from fighting and report when a swing or a death is over.</summary>
public sealed class DwarfAnimations : DrillAnimations
{
    private const float Fighting = 0;
    private const float Digging = 1;

    /// <summary>
    /// The animator's events are matched by these method names, so renaming a method also changes
    /// the event listened for.
    /// </summary>
    public DwarfAnimations(UnitBody body)
        : base(body) => Animator.On(nameof(AttackEnd), AttackEnd).On(nameof(DeathEnd), DeathEnd);

    public event Action? onDeathEnd;

    public bool IsAttacking { get; private set; }

    public void PlayAttack(Target target, float strikesPerSecond)
    {
        IsAttacking = true;
        Animator.SetFloat("AttackType", target.owner is Character ? Fighting : Digging);
        PlayAttack(strikesPerSecond);
    }

    public override void PlayDeath()
    {
        base.PlayDeath();
        Animator.SetFlag("Died", true);
    }

    private void AttackEnd() => IsAttacking = false;

    private void DeathEnd() => onDeathEnd?.Invoke();
}
