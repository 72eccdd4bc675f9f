using Emberdelve.Engine.Graphics;

namespace Emberdelve.Characters.Enemies.Effects;

/// <summary>Draws the slash of a devil's claws.</summary>
public sealed class DevilAttackVFX(Devil devil, ParticleEmitter particle) : Component
{
    protected override void OnStart() => devil.onAttackPerformed += particle.Play;
}
