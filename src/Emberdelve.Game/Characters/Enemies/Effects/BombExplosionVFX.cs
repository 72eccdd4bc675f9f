/*
 * Shows the fuse and the blast of a bomber, driven by its Exploded event. Play starts the fire and
 * the Blink routine, which runs once a frame while the bomber lives and then swaps the fire for
 * the explosion.
 */
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Characters.Enemies.Effects;

/// <summary>Shows a bomber's burning fuse and blinking bomb, and then its blast.</summary>
public sealed class BombExplosionVFX(
    Bomber bomber,
    Model model,
    ParticleEmitter fireParticles,
    ParticleEmitter explosionParticles
) : Component
{
    private const string bombMeshes = "bomb";
    private const float blinkDuration = 0.1f;
    private const float blinkDelay = 0.12f;

    private static readonly Color blinkColor = Color.White;

    public void Play()
    {
        fireParticles.Play();
        StartRoutine(Blink());
    }

    protected override void OnCreated() => bomber.Exploded += Play;

    private IEnumerator<Wait> Blink()
    {
        for (var elapsed = 0f; bomber.IsAlive && !bomber.IsDead; elapsed += Time.DeltaTime)
        {
            // One cycle lasts 0.22 s and its first 0.1 s is lit: at 0.15 s the bomb is unlit, at
            // 0.25 s the remainder is 0.03, so it is lit again.
            var isLit = elapsed % (blinkDuration + blinkDelay) < blinkDuration;
            model.Paint(bombMeshes, isLit ? blinkColor : null);
            yield return Wait.Frame;
        }

        fireParticles.Stop();
        explosionParticles.Play();
    }
}
