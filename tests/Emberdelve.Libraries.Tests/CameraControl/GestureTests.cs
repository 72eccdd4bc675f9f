/*
 * Feeds raw pointer, touch and wheel input to a camera rig and checks tapping, dragging and
 * zooming. The constructor wires a following camera, a mover that shifts its target, a scaler that
 * changes its size and a facade that joins them within bounds. Input takes effect on the next
 * engine step, so the helpers step after each move. Drag and wheel tests pick a ground point under
 * a pixel and check that the camera still shows it there.
 */
using Emberdelve.CameraControl;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Input;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Libraries.Tests.CameraControl;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Spot = new(150, 300);

    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly Camera _camera = new();
    private readonly PointerEventHandler _surface = PointerEventHandler.Build();
    private readonly List<string> _taps = [];
    private readonly Mover _mover;
    private readonly Scaler _scaler;

    public GestureTests()
    {
        Screen.Resize(540, 960);
        var pitch = Rotations.Euler(55, 0, 0);
        var target = new Node("Target");
        // Places the camera 50 units behind the target along its own line of sight, which is
        // tilted by 55 degrees.
        var follower = new FollowCamera(_camera, target, pitch.Rotate(-Vector3.UnitZ * 50));
        var lens = new Lens(follower);
        var eye = new Node("Eye") { _camera, follower, lens };
        eye.LocalRotation = pitch;
        // A box 20 wide around the origin lets the target go from -10 to 10 on X and Z.
        var limits = new BoxCollider { Size = new Vector3(20, 0, 20), IsEnabled = false };
        _mover = new Mover(target, _surface, _camera);
        // The size may lie between 6 and 12, and one notch of the wheel changes it by 2.
        _scaler = new Scaler(_surface, new Scaler.Settings(12, 6, scrollStrength: 2));
        var facade = new ManipulationFacade(limits, lens, _mover, _scaler);
        _surface.onPointerUp += () => _taps.Add("up");
        _surface.onClick += () => _taps.Add("click");
        _engine.Root.Add(new Node("Rig") { limits, _mover, _scaler, facade, target, eye, _surface.Node });
        _engine.Step();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_tap_is_reported_and_reaches_the_object_under_it()
    {
        var bell = _engine.Add(new Bell());
        bell.Node.Add(new BoxCollider());
        _engine.Add(new ScreenRaycaster(LayerMask.All, _camera, _surface));

        _engine.Click(_camera.WorldToScreen(Vector3.Zero));

        // The release is reported before the click.
        Assert.Equal(["up", "click"], _taps);
        Assert.True(bell.WasRung);
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_finger_up_to_the_bounds_and_is_no_tap()
    {
        var ground = BeginDrag(Touch.MouseId);

        Move(Spot + new Vector2(120, 90));
        AssertUnder(Spot + new Vector2(120, 90), ground);

        // Far more than the bounds allow. Dragging to the right moves the target to the left, so
        // it stops at -10, the left edge of the box.
        Move(Spot + new Vector2(5000, 0));
        RawInput.Release(Spot);
        _engine.Step();

        Assert.Equal(-10, _mover.Target.Position.X);
        Assert.Empty(_taps);
    }

    [Fact]
    public void A_blocked_mover_stays_put()
    {
        _mover.blocked = true;
        BeginDrag(Touch.MouseId);
        Move(Spot + new Vector2(120, 90));

        Assert.Equal(Vector3.Zero, _mover.Target.Position);
    }

    [Fact]
    public void The_wheel_zooms_around_the_cursor_and_refuses_a_step_out_of_range()
    {
        Move(Spot);
        var ground = GroundAt(Spot);
        Assert.Equal(9, _camera.Size);

        // The first notch takes the size from 9 to 7. The second would give 5, below the minimum
        // of 6, and is refused whole instead of being cut to 6.
        for (var notch = 0; notch < 2; notch++)
        {
            RawInput.TurnWheel(1);
            _engine.Step();
            Assert.Equal(7, _camera.Size);
            AssertUnder(Spot, ground);
        }
    }

    [Fact]
    public void A_second_finger_turns_a_drag_into_a_pinch_and_neither_finger_taps()
    {
        _scaler.ChangeMode(isMobile: true);
        BeginDrag(finger: 1);
        RawInput.Press(Spot + new Vector2(100, 0), 2);
        _engine.Step();

        // The fingers were 100 pixels apart and are now 125, so the size shrinks by that ratio,
        // from 9 to 7.2.
        Move(Spot + new Vector2(125, 0), 2);
        Assert.Equal(9 / 1.25f, _camera.Size, 3);
        // At 380 pixels the ratio would give about 2.4. Unlike the wheel, a pinch is held at the
        // limit of 6.
        Move(Spot + new Vector2(380, 0), 2);
        Assert.Equal(6, _camera.Size);

        var place = _mover.Target.Position;
        RawInput.Release(Spot + new Vector2(380, 0), 2);
        _engine.Step();
        // The finger that stays down moves on after the pinch, and this must neither drag the
        // target nor end in a tap.
        Move(Spot + Vector2.One, 1);
        RawInput.Release(Spot + Vector2.One, 1);
        _engine.Step();

        Assert.Equal(place, _mover.Target.Position);
        Assert.Empty(_taps);
    }

    /// <returns>The ground that the finger now holds, at <see cref="Spot"/>.</returns>
    private Vector3 BeginDrag(int finger)
    {
        // Presses 30 pixels to the side and then moves to the spot, so the drag is under way
        // before the ground point is taken.
        RawInput.Press(Spot - new Vector2(30, 0), finger);
        _engine.Step();
        Move(Spot, finger);
        return GroundAt(Spot);
    }

    private void Move(Vector2 pixel, int finger = Touch.MouseId)
    {
        RawInput.Move(pixel, finger);
        _engine.Step();
    }

    private Vector3 GroundAt(Vector2 pixel)
    {
        var ray = _camera.ScreenToRay(pixel);
        // Follows the ray to height 0: from a height of 10 with a downward slope of 0.5 that is a
        // distance of 20. The ray must not run level, or the division has no usable result.
        return ray.PointAt(-ray.Origin.Y / ray.Direction.Y);
    }

    /// <summary>
    /// Compares on the screen, so the tolerance is a tenth of a pixel at any zoom.
    /// </summary>
    private void AssertUnder(Vector2 pixel, Vector3 ground) =>
        Assert.InRange(Vector2.Distance(pixel, _camera.WorldToScreen(ground)), 0, 0.1f);

    /// <summary>
    /// Passes size and target jumps on to the follower, so scaler and facade reach the camera
    /// through it.
    /// </summary>
    private sealed class Lens(FollowCamera follower) : ComponentManipulator, IFollowTargetWarp
    {
        public override float Size
        {
            get => follower.LensSize;
            set => follower.LensSize = value;
        }

        public void TargetWarped(Node? target, Vector3 delta) => follower.OnTargetWarped(target, delta);
    }

    private sealed class Bell : Component, IRaycastTarget
    {
        public bool WasRung { get; private set; }

        public void InvokeClick() => WasRung = true;
    }
}
