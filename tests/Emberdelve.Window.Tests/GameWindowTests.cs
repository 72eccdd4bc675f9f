/*
 * Tests the desktop window together with a running engine: a real mouse click must reach a button
 * and change the picture, and a large mine must need few draw calls. The constructor opens a
 * window beside a fresh engine, and LookAtMine fills the scene with blocks, terrain and a camera.
 * RunFrames then carries input through the engine to the screen, and PixelAt reads the result back
 * from a saved picture.
 */
using System.Diagnostics;
using Emberdelve.Desktop;
using Emberdelve.Dev;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using SkiaSharp;

namespace Emberdelve.Window.Tests;

public sealed class GameWindowTests : IDisposable
{
    private const int Width = 360;
    private const int Height = 640;

    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly GameWindow _window;

    public GameWindowTests()
    {
        // A window needs a display to open on, so this comes first.
        VirtualScreen.EnsureDisplay();
        _window = GameWindow.Open((Width, Height));
        _window.PollInput();
    }

    public void Dispose()
    {
        _window.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void A_real_click_too_quick_for_any_frame_presses_the_button_once_and_the_picture_shows_the_result()
    {
        var clicks = 0;
        var button = Kit.Button("common.take", Tone.Go);
        button.Clicked += () => clicks++;
        button.Clicked += () => LookAtMine(side: 8, ["block-dirt"]);
        _engine.Root.Add(Widgets.ScreenCanvas("Test", 0, Widgets.Column(0, button)).Node);
        RunFrames();
        // Samples (180, 256), 64 pixels above the click at (180, 320). It must not look earthy
        // yet, or the same check after the click would prove nothing.
        Assert.False(IsEarthy(PixelAt(Width / 2, Height * 2 / 5)));

        // No frame runs until xdotool has exited, so press and release are both waiting at the
        // next poll.
        Process
            .Start(
                "xdotool",
                $"search --all --pid {Environment.ProcessId} --name ^Emberdelve$ mousemove --window %1 {Width / 2} {Height / 2} click 1"
            )
            .WaitForExit();
        RunFrames();

        Assert.Equal(1, clicks);
        Assert.True(IsEarthy(PixelAt(Width / 2, Height * 2 / 5)));
    }

    [Fact]
    public void Five_thousand_blocks_take_fewer_than_twenty_draw_calls()
    {
        // 71 × 71 = 5041 blocks, with the kinds taken in turn.
        LookAtMine(side: 71, ["block-dirt", "block-dirt", "block-stone", "block-gold", "block-diamond"]);

        RunFrames(1);

        Assert.InRange(DrawCalls.Count, 1, 19);
    }

    private static bool IsEarthy(SKColor pixel) =>
        pixel.Red > 120 && pixel.Red > pixel.Green && pixel.Green > pixel.Blue;

    private void LookAtMine(int side, string[] kinds)
    {
        // Fills the square row by row: with side 8, block 9 lands at (1.5, 0, 1.5), the middle of
        // its cell.
        for (var i = 0; i < side * side; i++)
            _engine.Add(new Model(kinds[i % kinds.Length])).Node.Position = new Vector3(
                i % side + 0.5f,
                0,
                i / side + 0.5f
            );

        var area = new Bounds(new Vector3(side / 2f, 0, side / 2f), new Vector3(side, 1, side));
        _engine.Add(new Terrain(Assets.Get<WorldPalette>("ember-mine")) { Area = area });
        var eye = _engine.Add(new Camera { Size = side }).Node;
        (eye.Position, eye.Rotation) = (area.Center, Rotations.Euler(55, 0, 0));
    }

    private void RunFrames(int frames = 10)
    {
        for (var i = 0; i < frames; i++)
        {
            // Input before the step and drawing after it let a click show in the same frame.
            _window.PollInput();
            _engine.Step();
            _window.Draw();
        }
    }

    private SKColor PixelAt(int x, int y)
    {
        var file = _engine.DataFile("picture.png");
        _window.SavePicture(file);
        using var picture = SKBitmap.Decode(file);
        return picture.GetPixel(x, y);
    }
}
