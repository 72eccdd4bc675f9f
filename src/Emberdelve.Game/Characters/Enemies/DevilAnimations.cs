using Emberdelve.Characters.Bodies;
using Emberdelve.Map;

namespace Emberdelve.Characters.Enemies;

/// <summary>The animations of every enemy that walks.</summary>
public sealed class DevilAnimations : UnitAnimations
{
    public DevilAnimations(UnitBody body)
        : base(body, "MovementBlend", standsBelow: 0.2f) => Animator.On(nameof(HandleIdleEnd), HandleIdleEnd);

    public override void PlayDeath()
    {
        ParticlePlayer.Instance.PlayEnemyDeath(Node.Position);
        base.PlayDeath();
    }

    /// <summary>Tosses for which of the two idle loops comes next.</summary>
    private void HandleIdleEnd() => Animator.SetFloat("IdleBlend", Rng.Cosmetic.Range(0, 2));
}
