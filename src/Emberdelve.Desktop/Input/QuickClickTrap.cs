using Raylib_cs;

namespace Emberdelve.Desktop.Input;

/// <summary>
/// Notices a click that begins and ends between two polls, as a tap on a touchpad does. Raylib's button state misses
/// those, but its gesture detector hears each release. So a pretended finger is held down: if it was lifted, that was one.
/// </summary>
internal static class QuickClickTrap
{
    private const uint SetGestureEvent = 17;
    private const Gesture FingerDown = Gesture.Tap | Gesture.DoubleTap | Gesture.Hold | Gesture.Drag;

    /// <summary>Polls the window's events.</summary>
    /// <returns>Whether a whole click went by.</returns>
    public static bool Poll()
    {
        var wasIdle = IsMouseIdle();
        if (wasIdle && !IsSet())
            Set();

        var wasSet = IsSet();
        Raylib.PollInputEvents();
        return wasIdle && wasSet && IsMouseIdle() && !IsSet();
    }

    private static unsafe void Set()
    {
        var hold = new AutomationEvent { Type = SetGestureEvent };
        hold.Params[0] = (int)Gesture.Hold;
        Raylib.PlayAutomationEvent(hold);
    }

    private static bool IsSet() => (Raylib.GetGestureDetected() & FingerDown) != 0;

    private static bool IsMouseIdle()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonDown(button))
                return false;
        return true;
    }
}
