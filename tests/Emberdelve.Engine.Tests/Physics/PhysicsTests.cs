/*
 * Checks queries, trigger contacts and falling bodies in the physics world. Place puts colliders
 * on the X axis, and most expected values follow from those places and the collider sizes. Queries
 * see a moved or disabled collider at once, while the Entered events of triggers come during a
 * step, so those tests move a node and then step the engine.
 */
using Emberdelve.Engine.Physics;

namespace Emberdelve.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const int Floor = 3;

    private readonly TestEngine _engine = TestEngine.Boot();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_ray_takes_the_nearest_solid_and_passes_its_own_triggers_and_the_unseen_layer()
    {
        // The ray starts inside this box, which must not count as a hit.
        Place(new BoxCollider(), 0);
        Place(new SphereCollider(0.4f) { IsTrigger = true }, 2);
        Place(new BoxCollider(), 4).Node.Layer = LayerMask.UnseenLayer;
        var far = Place(new BoxCollider { Size = new Vector3(10) }, 300);
        var near = Place(new CapsuleCollider(0.25f, 2), 9);
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        Assert.True(PhysicsWorld.Raycast(ray, out var hit));
        Assert.Same(near, hit.Collider);
        // The capsule stands at 9 with a radius of 0.25, so its near side is at 8.75. The line
        // below ends at 8.7, just short of it.
        Assert.Equal(8.75f, hit.Point.X, 3);
        Assert.False(PhysicsWorld.Linecast(Vector3.Zero, new Vector3(8.7f, 0, 0), out _));

        // One unit sideways is more than the radius, so the ray now passes the capsule and reaches
        // the big box.
        near.Node.Position += Vector3.UnitZ;
        Assert.True(PhysicsWorld.Raycast(ray, out hit));
        Assert.Same(far, hit.Collider);

        far.IsEnabled = false;
        Assert.False(PhysicsWorld.Raycast(ray, out _));
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_and_a_sphere_cast_includes_where_it_starts()
    {
        var boxes = new[] { 2, -1, 1, 0, 128 }.Select(x => Place(new BoxCollider(), x)).ToArray();
        var found = new Collider[3];

        // Four boxes touch the sphere but the buffer holds three, so the one at 2 is dropped.
        // Those at -1 and 1 are equally far and come in the order they were placed.
        Assert.Equal(3, PhysicsWorld.OverlapSphere(Vector3.Zero, 2, found));
        Assert.Equal([boxes[3], boxes[1], boxes[2]], found);

        // The sphere starts inside the box at 0 and goes on to those at 1 and 2. The box at -1
        // lies behind it, beyond its radius of 0.2, and the one at 128 is out of reach.
        Assert.Equal(3, PhysicsWorld.SphereCast(new Ray(Vector3.Zero, Vector3.UnitX), 0.2f, 5, found));
        Assert.Equal([boxes[3], boxes[2], boxes[0]], found);
    }

    [Fact]
    public void A_fast_trigger_meets_what_it_passed_in_order_until_it_is_switched_off()
    {
        // Placed out of order, so that the expected order can only come from the path of the shot.
        var walls = new[] { 20, 10, 30 }.Select(x => Place(new BoxCollider(), x)).ToArray();
        var shot = Place(new SphereCollider(0.1f) { IsTrigger = true }, 0);
        var met = new List<Collider>();
        shot.Entered += other =>
        {
            met.Add(other);
            // False after the second contact, so the wall at 30 is not reported although the shot
            // passed it in the same step.
            shot.IsEnabled = met.Count < 2;
        };

        // Settles the shot at its start; the next step then covers the whole way to 50.
        _engine.Step();
        shot.Node.Position = new Vector3(50, 0, 0);
        _engine.Step();

        Assert.Equal([walls[1], walls[0]], met);
    }

    [Fact]
    public void A_trigger_that_is_used_again_at_once_does_not_inherit_the_contacts_of_its_last_flight()
    {
        var wall = Place(new BoxCollider(), 10);
        Place(new BoxCollider(), 20);
        var shot = Place(new SphereCollider(0.1f) { IsTrigger = true }, 0);
        var met = new List<Collider>();
        shot.Entered += other =>
        {
            met.Add(other);
            // Reuses the shot while its contacts are still being reported. The wall at 20 belongs
            // to the flight that just ended and must not be reported any more.
            shot.Node.SetActive(false).SetActive(true).Position = Vector3.Zero;
        };

        _engine.Step();
        shot.Node.Position = new Vector3(50, 0, 0);
        _engine.Step();
        // One more step shows that the jump back to the start is not taken for a flight through
        // the walls.
        _engine.Step();

        Assert.Equal([wall], met);
    }

    [Fact]
    public void A_zone_reports_each_visit_once_even_one_that_lasted_less_than_a_frame()
    {
        var zone = Place(new SphereCollider(1) { IsTrigger = true }, 0);
        var runner = Place(new SphereCollider(0.2f), -9);
        var visits = 0;
        zone.Entered += _ => visits++;

        int[] VisitsAt(params float[] places) =>
            Array.ConvertAll(
                places,
                x =>
                {
                    runner.Node.Position = new Vector3(x, 0, 0);
                    _engine.Step();
                    return visits;
                }
            );

        // The jump from -9 to 9 passes through the zone and counts as the first visit. Going on to
        // 5 adds none, 0 is the second visit, and moving to 0.5 inside the zone or out to 5 adds
        // nothing.
        Assert.Equal([0, 1, 1, 2, 2, 2], VisitsAt(-9, 9, 5, 0, 0.5f, 5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void A_body_slides_out_of_a_row_of_blocks_and_comes_to_rest_on_the_floor(float timeScale)
    {
        Time.Scale = timeScale;
        // The box is 1 high with its centre at -1, so the top of the floor is at -0.5.
        Place(new BoxCollider { Size = new Vector3(20, 1, 20), Center = -Vector3.UnitY }, 0).Node.Layer = Floor;
        // The blocks form a closed row along X, so the short way out for a body that starts at the
        // origin is along Z.
        for (var x = -2; x <= 2; x++)
            Place(new BoxCollider(), x);
        var body = _engine.Add(new FallingBody(0.1f, LayerMask.Of(Floor), LayerMask.Of(0)));

        _engine.Run(3);

        // The radius of 0.1 above the floor gives -0.4. Beside a block, whose side is at 0.5, it
        // gives at least 0.6.
        Assert.Equal(-0.4f, body.Node.Position.Y, 3);
        Assert.InRange(MathF.Abs(body.Node.Position.Z), 0.6f, 1);
    }

    [Fact]
    public void Moving_colliders_and_queries_allocate_nothing()
    {
        // Spheres of radius 0.6 stand one unit apart, so neighbours overlap, and every second one
        // is a trigger: the measured frame has contacts to handle.
        var movers = Enumerable
            .Range(0, 200)
            .Select(x => Place(new SphereCollider(0.6f) { IsTrigger = x % 2 == 0 }, x))
            .ToArray();
        var found = new Collider[8];

        void Frame()
        {
            foreach (var mover in movers)
                mover.Node.Position += Vector3.UnitZ / 3;
            FrameLoop.Step(TestEngine.FrameSeconds);
            PhysicsWorld.OverlapSphere(movers[9].Node.Position, 3, found);
            PhysicsWorld.Raycast(new Ray(movers[9].Node.Position, Vector3.UnitX), out _);
        }

        // Lets buffers reach their size before the measured frame.
        for (var i = 0; i < 3; i++)
            Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private T Place<T>(T collider, float x)
        where T : Collider
    {
        _engine.Add(collider).Node.Position = new Vector3(x, 0, 0);
        return collider;
    }
}
