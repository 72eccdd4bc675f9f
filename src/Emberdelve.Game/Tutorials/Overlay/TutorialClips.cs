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
}
