using Emberdelve.Engine.Input;

namespace Emberdelve.CameraControl;

/// <summary>The fingers that are still on the screen in this frame.</summary>
internal static class Fingers
{
    /// <returns>The one that came down after <paramref name="earlier"/> others; none when there are not so many.</returns>
    public static Touch? Down(int earlier)
    {
        var touches = RawInput.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase != TouchPhase.Ended && earlier-- == 0)
                return touches[i];
        }
        return null;
    }
}
