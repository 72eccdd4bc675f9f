/*
 * Yields a message for each broken rule, lazily, from the audio config in the project settings and
 * from the loaded sound clips. The chapter tracks are tested first, and the same list then exempts
 * its clips from the ban on loops.
 */
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Settings;

namespace Emberdelve.Audio;

/// <summary>Refuses music that is short, loud or no loop, and loops that are not music, which would never end.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const float ShortestMusic = 30;
    private const float LoudestMusic = -14;

    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<ProjectSettings>();
        var music = settings.audioConfig.ChapterTracks;
        // An empty list does not end the check; every looping clip is then reported below.
        if (music.Count == 0)
            yield return settings.Describe("The audio config lists no chapter track.", "audioConfig", "chapterTracks");

        // Both bounds are inclusive: a loop of 30 s that peaks at -14 dB passes, one at -13 dB
        // does not.
        foreach (
            var track in music.Where(track =>
                track is not { IsLoop: true, Length: >= ShortestMusic, Peak: <= LoudestMusic }
            )
        )
            yield return track.Describe(
                $"music must loop, last {ShortestMusic} s and peak at {LoudestMusic} dB at most."
            );

        foreach (var loop in Assets.All<SoundClip>().Where(clip => clip.IsLoop).Except(music))
            yield return loop.Describe("only a chapter's track may loop.", "isLoop");
    }
}
