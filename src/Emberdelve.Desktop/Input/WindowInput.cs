/*
 * Polls raylib for the window's state and passes it on: size, focus and pause first, then the
 * mouse, then typing. The size goes first because ReportMouse scales the pointer by Screen.Size.
 * Only _hasBeenFocused lasts from one call of Poll to the next.
 */
using Emberdelve.Engine.Input;
using Raylib_cs;

namespace Emberdelve.Desktop.Input;

/// <summary>Feeds the window's mouse, keyboard, focus and size to the engine.</summary>
internal sealed class WindowInput
{
    private bool _hasBeenFocused;

    public void Poll()
    {
        var clickedQuickly = QuickClickTrap.Poll();
        var isMinimised = Raylib.IsWindowMinimized();
        if (!isMinimised)
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // Without a window manager, as on a virtual screen, focus never comes, and so is never lost.
        _hasBeenFocused |= Raylib.IsWindowFocused();
        Application.SetFocus(Raylib.IsWindowFocused() || !_hasBeenFocused);
        Application.SetPaused(isMinimised);
        ReportMouse(clickedQuickly);
        ReportTyping();
    }

    private static void ReportMouse(bool clickedQuickly)
    {
        var share =
            Raylib.GetMousePosition()
            / new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        // The mouse is measured in window units and Screen.Size in rendered pixels, hence the
        // detour through a share; y is flipped to run up. On a 1600 by 1200 screen a share of
        // (0.25, 0.25) gives (400, 900).
        var pixel = new Vector2(share.X, 1 - share.Y) * Screen.Size;
        if (Raylib.GetMouseDelta() != Vector2.Zero)
            RawInput.Move(pixel);
        // A quick click sends both press and release in this one poll, press first.
        if (clickedQuickly || Raylib.IsMouseButtonPressed(MouseButton.Left))
            RawInput.Press(pixel);
        if (clickedQuickly || Raylib.IsMouseButtonReleased(MouseButton.Left))
            RawInput.Release(pixel);
        RawInput.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private static void ReportTyping()
    {
        while (Raylib.GetCharPressed() is > 0 and var codePoint)
            RawInput.Type(char.ConvertFromUtf32(codePoint));

        // Enter and Backspace arrive as keys, not as characters, so the loop above misses them.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (key == KeyboardKey.Backspace)
                RawInput.Type($"{RawInput.Backspace}");
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                RawInput.Type($"{RawInput.Enter}");
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            RawInput.Type($"{RawInput.Backspace}");
    }
}
