using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>The tones that sound for each note of a track.</summary>
[AssetFolder("instruments")]
public sealed class Instrument : Asset
{
    public required IReadOnlyList<Tone> Tones { get; init; }

    protected internal override void OnLoaded()
    {
        Require(Tones.Count > 0, Tone.Limits, LineOf("tones"));
        foreach (var (index, tone) in Tones.Index())
            Require(tone.IsPlayable, Tone.Limits, LineOf("tones", index));
    }
}
