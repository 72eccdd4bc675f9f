using Emberdelve.Engine.Graphics;

namespace Emberdelve.Map.Barrels;

/// <summary>What is seen of a barrel's warning and of its blast.</summary>
public sealed class ExplosiveBarrelVFX(
    ParticleEmitter circlesParticleSystem,
    ParticleEmitter explosionParticleSystem,
    IReadOnlyList<Model> barrelMeshes
) : Component
{
    public void PlayWarning() => circlesParticleSystem.Play();

    public void PlayExplosion()
    {
        circlesParticleSystem.Stop();
        explosionParticleSystem.Play();
        foreach (var mesh in barrelMeshes)
            mesh.IsEnabled = false;
    }
}
