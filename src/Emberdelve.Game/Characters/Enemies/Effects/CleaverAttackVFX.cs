using Emberdelve.Engine.Graphics;

namespace Emberdelve.Characters.Enemies.Effects;

/// <summary>Draws the sweep of a cleaver's blade, once the wind-up is over.</summary>
public sealed class CleaverAttackVFX(ParticleEmitter particle) : Component
{
    private const float WindUpSeconds = 0.3f;

    public void Play()
    {
        particle.Clear();
        StartRoutine(PlayAfterWindUp());
    }

    private IEnumerator<Wait> PlayAfterWindUp()
    {
        yield return Wait.Seconds(WindUpSeconds);
        particle.Play();
    }
}
