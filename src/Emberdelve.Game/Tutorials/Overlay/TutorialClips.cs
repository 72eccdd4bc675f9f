using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>The timing of a tutorial's lines, or the movements of the hand or of the foreman.</summary>
[AssetFolder("tutorials")]
public sealed class TutorialClips : Asset
{
    public required List<Clip> Clips { get; init; }

    /// <summary>It runs on real time, since tutorials stop the game's.</summary>
    public Animator CreateAnimator() => new(Clips) { UsesUnscaledTime = true };

    protected override void OnLoaded()
    {
        // Within no length could the events and keys be in order, which is all that the check would say of the clip.
        foreach (var (index, clip) in Clips.Index())
            Require(clip.Length > 0, $"clip '{clip.Name}' needs a length above 0", LineOf("clips", index, "length"));
    }
}
