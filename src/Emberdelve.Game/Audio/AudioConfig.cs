using Emberdelve.Engine.Audio;

namespace Emberdelve.Audio;

/// <summary>What the game's sound effects are played on, and what a button sounds like.</summary>
public sealed class AudioConfig
{
    public Template<SoundSource> SourceTemplate { get; } = new(() => new Node("Sound").Add(new SoundSource()));

    public required SoundClip ClickSound { get; init; }
}
