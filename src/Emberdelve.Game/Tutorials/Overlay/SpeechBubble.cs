using Emberdelve.Audio;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>The foreman and what he says. He keeps close to what he speaks of, without covering it.</summary>
public sealed partial class SpeechBubble(Animator animator, Label text, SoundCue voice) : Component
{
    internal const string ClipsId = "foreman";
    internal const string Talk = "Talk";

    /// <summary>From the subject to the bubble's middle, in canvas units; the hand fits in between.</summary>
    private const float Distance = 500;

    private const float RestingHeight = 260;
    private const float GlideRate = 9;

    private bool _isPlaced;

    /// <summary>What is spoken of, in screen pixels. Without one, the bubble rests at the foot of the screen.</summary>
    public Vector2? Subject { get; set; }

    public void Say(string term)
    {
        Node.SetActive(true);
        text.Term = term;
        animator.SetTrigger(Talk);
        voice.Play();
    }

    public void FallSilent() => Node.SetActive(false);

    protected override void OnEnabled() => _isPlaced = false;

    protected override void OnLateUpdate()
    {
        var goal = Subject is { } subject ? HeightBeside(subject) : RestingHeight * Node.Scale.Y;
        var share = _isPlaced ? 1 - MathF.Exp(-GlideRate * Time.UnscaledDeltaTime) : 1;
        Node.Position = Node.Position with { Y = float.Lerp(Node.Position.Y, goal, share) };
        _isPlaced = true;
    }

    private float HeightBeside(Vector2 subject)
    {
        var above = subject.Y + Distance * Node.Scale.Y;
        var hasRoomAbove = above + Height * Node.Scale.Y < Screen.Height;
        return hasRoomAbove ? above : subject.Y - Distance * Node.Scale.Y;
    }
}
