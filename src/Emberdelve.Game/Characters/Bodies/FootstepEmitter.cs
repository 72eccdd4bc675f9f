/*
 * Puts one dust emitter at each foot of a body and plays the one that the walk clip's
 * FootStepEvent names by number: 1 is the left foot, any other number the right.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Characters.Bodies;

/// <summary>Raises dust under the foot that the walk clip has just put down.</summary>
public sealed class FootstepEmitter(ParticleEmitter leftFootParticleSystem, ParticleEmitter rightFootParticleSystem)
    : Component
{
    private const int LeftFoot = 1;

    public static FootstepEmitter Build(UnitBody body, EffectRecipe dust)
    {
        // Each foot stands half a radius from the middle: a radius of 0.4 puts them at x -0.2 and
        // 0.2.
        var stance = Vector3.UnitX * body.Definition.Radius / 2;
        var emitter = new FootstepEmitter(
            body.AddPoint("Left foot", -stance).Add(new ParticleEmitter(dust)),
            body.AddPoint("Right foot", stance).Add(new ParticleEmitter(dust))
        );
        body.Animator.On(nameof(FootStepEvent), step => emitter.FootStepEvent(step.Number));
        return emitter;
    }

    public void FootStepEvent(int foot) => (foot == LeftFoot ? leftFootParticleSystem : rightFootParticleSystem).Play();
}
