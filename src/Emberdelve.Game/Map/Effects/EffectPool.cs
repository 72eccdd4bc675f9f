using Emberdelve.Engine.Graphics;

namespace Emberdelve.Map.Effects;

/// <summary>The instances of one effect, each used again once it has played.</summary>
/// <param name="player">Holds the instances and times them, so that they outlive whatever they were played for.</param>
/// <param name="effect">The id of the effect's recipe.</param>
internal sealed class EffectPool(Component player, string effect)
{
    private readonly Queue<ParticleEmitter> _free = [];

    public void Play(Vector3 position) => player.StartRoutine(Release(Begin(position)));

    /// <summary>Plays a loop that stays with a node for some seconds, or until the node is gone.</summary>
    public void Follow(Node subject, Vector3 offset, float duration) =>
        player.StartRoutine(Follow(Begin(subject.Position + offset), subject, offset, duration));

    private IEnumerator<Wait> Follow(ParticleEmitter emitter, Node subject, Vector3 offset, float duration)
    {
        for (var elapsed = 0f; elapsed < duration && !subject.IsDestroyed; elapsed += Time.DeltaTime)
        {
            emitter.Node.Position = subject.Position + offset;
            yield return Wait.Frame;
        }

        emitter.Stop();
        player.StartRoutine(Release(emitter));
    }

    private ParticleEmitter Begin(Vector3 position)
    {
        if (!_free.TryDequeue(out var emitter))
            player.Node.Add(new Node(effect) { (emitter = new ParticleEmitter(effect)) });

        emitter.Node.SetActive(true).Position = position;
        emitter.Play();
        return emitter;
    }

    private IEnumerator<Wait> Release(ParticleEmitter emitter)
    {
        yield return Wait.Seconds(emitter.Duration);
        emitter.Node.SetActive(false);
        _free.Enqueue(emitter);
    }
}
