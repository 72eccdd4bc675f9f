using Emberdelve.Engine.Audio;

namespace Emberdelve.Audio;

/// <summary>Plays sound effects, each on a source of its own that outlives scenes and is released when it ends.</summary>
public sealed class GameAudio(AudioConfig config) : IInitializable
{
    private readonly Node _sourcesParent = new("Audio sources");
    private readonly List<SoundSource> _activeSources = [];

    public IReadOnlyList<SoundSource> ActiveSources => _activeSources;

    public void Initialize() => SceneDirector.Persistent.Add(_sourcesParent);

    /// <summary>Completes when the sound has ended. A failure is logged rather than thrown, so nobody has to wait.</summary>
    public async Task Play(SoundClip? clip)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(clip);
            var source = config.SourceTemplate.Instantiate(_sourcesParent);
            _activeSources.Add(source);
            source.Clip = clip;
            source.Play();

            await Awaitable.For(Wait.While(() => source.IsPlaying));
            _activeSources.Remove(source);
            source.Node.Destroy();
        }
        catch (Exception exception)
        {
            Logger.Exception(exception, this);
        }
    }
}
