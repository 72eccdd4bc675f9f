using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Map.Barrels;

/// <summary>What is seen and heard of a barrel's warning and of its blast.</summary>
public sealed class ExplosiveBarrelVFX(
    ParticleEmitter circlesParticleSystem,
    ParticleEmitter explosionParticleSystem,
    IReadOnlyList<Model> barrelMeshes,
    SoundSource bang
) : Component
{
    public void PlayWarning() => circlesParticleSystem.Play();

    public void PlayExplosion()
    {
        circlesParticleSystem.Stop();
        explosionParticleSystem.Play();
        bang.Play();
        foreach (var mesh in barrelMeshes)
            mesh.IsEnabled = false;
    }
}
