using Emberdelve.Engine.Audio;

namespace Emberdelve.Audio;

/// <summary>What the game's sound effects are played on, what a button sounds like, and the chapters' music.</summary>
public sealed class AudioConfig
{
    public Template<SoundSource> SourceTemplate { get; } = new(() => AudioSourceLink.BuildSource(SoundType.Sound));

    public required SoundClip ClickSound { get; init; }

    /// <summary>In the order of the chapters; with more chapters than tracks, they repeat.</summary>
    public required IReadOnlyList<SoundClip> ChapterTracks { get; init; }
}
