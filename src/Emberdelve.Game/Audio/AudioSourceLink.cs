using Emberdelve.Engine.Audio;

namespace Emberdelve.Audio;

/// <summary>Keeps the source on its node at full volume or silent, as the player's switch says.</summary>
public sealed class AudioSourceLink(SoundType audioType) : SwitchFollower(audioType)
{
    /// <summary>A source that obeys a switch, on a node of its own.</summary>
    public static SoundSource BuildSource(SoundType type, SoundClip? clip = null) =>
        new Node($"{type}") { new AudioSourceLink(type) }.Add(new SoundSource { Clip = clip });

    protected override void Apply(bool isOn) => Node.Get<SoundSource>().Volume = isOn ? 1 : 0;
}
