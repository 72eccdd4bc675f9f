/*
 * Checks how windows are stacked, animated and removed by the dispatcher. The constructor
 * registers two windows, then boots an engine with both on one canvas and an installer that binds
 * the same dispatcher and the animation settings. Tests open and close windows through the
 * dispatcher or the Close button and read its stack.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Game.Tests.Windows;

public sealed class WindowTests : IDisposable
{
    private readonly WindowDispatcher _windows = new();
    private readonly Note _note = Plain.Build(new Note());
    private readonly Warning _warning = Plain.Build(new Warning());
    private readonly TestEngine _engine;

    public WindowTests()
    {
        // Only windows handed over here belong to the dispatcher; opening any other one throws.
        _windows.Construct([_note, _warning]);
        _engine = TestEngine.Boot(root =>
            root.Add(ScreenCanvas("Windows", 0, _note, _warning).With(new Installer(_windows)).Node)
        );
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_window_opens_and_closes_while_the_game_stands_still()
    {
        // With game time stopped, the scale reaches the range checked below only if the animation
        // runs on real time.
        Time.Scale = 0;

        _windows.Open<Note>();
        _engine.Run(0.1f);
        Assert.InRange(_note.Node.LocalScale.X, 0.8f, 0.9f);

        _engine.Click("Close").Run(0.3f);
        Assert.Equal((0, false, false), (_windows.StackCount, _note.Active, _note.Node.IsActive));
    }

    [Fact]
    public void Opening_an_open_window_moves_it_to_the_top_and_one_close_removes_it()
    {
        _windows.Open<Note>();
        _windows.Open<Warning>();
        // Note is still in the stack but no longer on top, and IsOpen answers for the top window
        // alone.
        Assert.False(_windows.IsOpen<Note>());

        _windows.Open<Note>();
        Assert.True(_windows.IsOpen<Note>());
        // The type must match exactly: a base class of the open window doesn't count.
        Assert.False(_windows.IsOpen<Plain>());

        _windows.Close<Note>();
        // If reopening had pushed Note a second time, one close would leave another Note behind.
        Assert.Equal([_warning], _windows.OpenedWindows);
    }

    [Fact]
    public void A_window_leaves_the_stack_with_its_scene_and_a_stranger_never_enters_it()
    {
        _windows.Open<Note>();
        // The window is destroyed without being closed, and its stack entry must go with it.
        _note.Node.DestroyNow();

        Assert.Throws<InvalidOperationException>(() => _windows.Open(Plain.Build(new Note())));
        Assert.Equal(0, _windows.StackCount);
    }

    private abstract class Plain : ScaledAnimatedWindow
    {
        /// <summary>
        /// The layer is both the node that is scaled and the one the window component sits on. It
        /// starts hidden, and the 200 by 200 box named Close serves as the button that hides the
        /// window.
        /// </summary>
        public static T Build<T>(T window)
            where T : Plain
        {
            var content = Layer("Window", Box(200, 200).Named("Close").Clickable(out var close))
                .Grouped(out _)
                .Hidden();
            window.ScaleTarget = content;
            window.hideButtons.Add(close);
            return window.On(content);
        }
    }

    private sealed class Note : Plain;

    private sealed class Warning : Plain;

    private sealed class Installer(WindowDispatcher windows) : Component, IInstaller
    {
        public void InstallBindings(Binder binder)
        {
            binder.Instance(windows);
            binder.Instance(new ScaledAnimatedWindow.WindowSettings());
        }
    }
}
