/*
 * Build creates a source that obeys the music switch and puts this component on the same node;
 * enabling the component then picks the clip and starts it.
 */
using Emberdelve.Engine.Audio;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Audio;

/// <summary>Plays the music of the current chapter while its scene lasts.</summary>
public sealed class ChapterAudioSwitch(SoundSource source) : Component
{
    [Inject]
    private readonly AudioConfig _config = null!;

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    public static Node Build()
    {
        var source = AudioSourceLink.BuildSource(SoundType.Music);
        return source.Node.Add(new ChapterAudioSwitch(source)).Node;
    }

    protected override void OnEnabled()
    {
        var tracks = _config.ChapterTracks;
        // The remainder wraps the index: with 3 tracks, chapter index 4 plays track 1.
        source.Clip = tracks[_levelProgressController.CurrentChapterIndex % tracks.Count];
        source.Play();
    }
}
