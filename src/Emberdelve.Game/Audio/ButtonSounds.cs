using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;

namespace Emberdelve.Audio;

/// <summary>Lets a layout choose what one of the kit's buttons sounds like.</summary>
public static class ButtonSounds
{
    /// <summary>Plays the clip in place of the usual click.</summary>
    public static T Sounding<T>(this T button, string clipId)
        where T : Button
    {
        button.Node.Get<ButtonClickSoundPlayer>().SoundOverride = Assets.Get<SoundClip>(clipId);
        return button;
    }
}
