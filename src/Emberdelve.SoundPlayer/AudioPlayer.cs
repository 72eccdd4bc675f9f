using System.Diagnostics.CodeAnalysis;
using Emberdelve.Engine.Audio;
using Emberdelve.SoundPlayer.Playables;

namespace Emberdelve.SoundPlayer;

/// <summary>Hands out clips ready to play, on sources from a pool or on the one source that an asset has to itself.</summary>
public sealed class AudioPlayer : Component
{
    /// <summary>The pooled sources that are free.</summary>
    private readonly List<SoundSource> _sources = [];

    private readonly Dictionary<IPlayableAudioAsset, SoundSource> _soloSources = [];

    /// <summary>When each asset was last played from the pool, in unscaled time.</summary>
    private readonly Dictionary<IPlayableAudioAsset, float> _durations = [];

    /// <summary>The source stays free until the clip plays, so play each clip before creating the next.</summary>
    public PooledClip Create(IPlayableAudioAsset asset)
    {
        if (_sources.Count == 0)
            _sources.Add(Node.Add(new SoundSource()));

        return new PooledClip(_sources[0], asset, _sources, _durations, this);
    }

    /// <summary>Playing it cuts off the same asset's earlier solo.</summary>
    public SoloClip CreateSolo(IPlayableAudioAsset asset)
    {
        if (!TryGetSoloSource(asset, out var source))
            _soloSources[asset] = source = Node.Add(new SoundSource());

        return new SoloClip(source, asset, this);
    }

    public bool TryGetSoloSource(IPlayableAudioAsset asset, [NotNullWhen(true)] out SoundSource? source) =>
        _soloSources.TryGetValue(asset, out source);
}
