/*
 * Build puts the foreman and his bubble side by side under one root and hands the animator, label
 * and voice to the component that Say later drives. A single animator moves the mouth, the foreman
 * and the bubble, each through its own named bone.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Tutorials.Overlay;

public sealed partial class SpeechBubble
{
    /// <summary>
    /// Foreman and bubble fill this exactly: 360 + 690 = 1050. Change one width and the sum must
    /// follow, or they overlap or part.
    /// </summary>
    private const float Width = 1050;
    /// <summary>
    /// HeightBeside reads this too, to decide whether there is room above the subject.
    /// </summary>
    private const float Height = 380;
    private const float ForemanSize = 360;
    private const float BubbleWidth = 690;
    private const float BubbleHeight = 270;

    /// <summary>Hidden until he speaks. It stops no press.</summary>
    public static SpeechBubble Build()
    {
        var animator = Assets.Get<TutorialClips>(ClipsId).CreateAnimator();
        // Both numbers are shares of the foreman's size, 72 across and 37.8 off centre at 360, so
        // the mouth stays on his face if he is resized.
        var mouth = Picture("tutorials/foreman-mouth", ForemanSize / 5)
            .CentredAt(Anchor.Centre, y: -ForemanSize * 0.105f);
        var foreman = Picture("tutorials/foreman", ForemanSize).Holding(mouth.With(new WidgetBone(animator, "mouth")));

        var text = Text(Lettering.CardTitle with { Font = Font.Bold, Size = 44 }).Wrapped();
        var bubble = Box(
                BubbleWidth,
                BubbleHeight,
                Picture("tutorials/bubble-tail", Sizes.InlineIcon).At(Anchor.Left, -Sizes.InlineIcon + Skins.Lip),
                text.Stretched(new Insets(Spacing.Wide, Spacing.Wide, Spacing.Wide, Spacing.Normal + Skins.Lip)),
                Kit.Tag(Tone.Ally, Translated(Lettering.Small, "tutorial.foreman"))
                    .At(Anchor.TopLeft, Spacing.Wide, Spacing.Normal)
            )
            .Backed(Skins.Card);

        var voice = new SoundCue("foreman");
        var root = Box(
            Width,
            Height,
            foreman.At(Anchor.BottomLeft).With(new WidgetBone(animator, "foreman")),
            bubble.At(Anchor.Left, Width - BubbleWidth).With(new WidgetBone(animator, "bubble"))
        );
        return new SpeechBubble(animator, text, voice).On(root.Named("Speech").With(animator).With(voice).Hidden());
    }
}
