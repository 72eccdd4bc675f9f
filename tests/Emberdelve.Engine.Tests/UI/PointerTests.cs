/*
 * Feeds raw presses, moves, wheel turns and typing to widgets laid out by Show, then steps the
 * engine and checks who reacted. Click handlers and the nested Listener write words into the
 * shared list _heard, so one comparison covers both which callbacks came and their order. Boxes
 * without an anchor lie in the middle of the canvas, which is why most presses go to Centre.
 */
using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;
using static Emberdelve.Engine.Tests.UI.TestCanvas;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Engine.Tests.UI;

public sealed class PointerTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty for each row of a
    /// theory too.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// The box reaches 100 from its middle. Travel of 5 still makes a click, 50 stays inside but is
    /// a drag if the target takes drags, and 300 also leaves the box. After a drag no click
    /// follows, and without one a release outside ends in up alone.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "enter down up click")]
    [InlineData(true, 5, "enter down up click")]
    [InlineData(true, 50, "enter down begin drag up end")]
    [InlineData(true, 300, "enter down exit begin drag up end")]
    [InlineData(false, 50, "enter down up click")]
    [InlineData(false, 300, "enter down exit up")]
    public void A_press_is_heard_in_order(bool takesDrags, float travel, string expected)
    {
        using var engine = Show(Box(200, 200).Catching().With(new Listener(_heard, takesDrags)));

        Swipe(engine, Centre, new Vector2(travel, 0));

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void Each_finger_has_its_own_press_and_leaves_when_lifted()
    {
        var (left, right) = (Centre with { X = 100 }, Centre with { X = 980 });
        using var engine = Show(
            Box(200, 200).At(Anchor.Left).Catching().With(new Listener(_heard)),
            Box(200, 200).At(Anchor.Right).Clickable(out var button)
        );
        button.Clicked += () => _heard.Add("button");

        // All four inputs are fed before a step runs, so the presses overlap and must be told
        // apart by id.
        RawInput.Press(left, id: 1);
        RawInput.Press(right, id: 2);
        RawInput.Release(right, id: 2);
        RawInput.Release(left, id: 1);
        engine.Step(3);

        Assert.Equal(["enter", "down", "up", "click", "exit"], _heard.Where(heard => heard != "button"));
        Assert.Single(_heard, "button");
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 0)]
    public void A_drag_that_an_item_refuses_scrolls_the_list_unless_that_is_off(bool scrolls, float offset)
    {
        var item = Box(500, 4000).Catching().With(new Listener(_heard, takesDrags: false));
        using var engine = Show(Scroll(Column(0, item)).Into(out var list));
        list.IsEnabled = scrolls;

        RawInput.Press(Centre);
        RawInput.Move(Centre + new Vector2(0, 300));
        engine.Step(2);

        // The list takes over all 300 of the travel, and the item hears up while the finger is
        // still down. With the list off, the press stays with the item and the release becomes a
        // click.
        Assert.Equal(offset, list.Offset);
        Assert.Equal(scrolls, _heard.Contains("up"));
        RawInput.Release(Centre + new Vector2(0, 300));
        engine.Step();
        Assert.Equal(!scrolls, _heard.Contains("click"));
    }

    [Fact]
    public void A_list_comes_to_rest_within_its_content_while_the_game_stands_still()
    {
        using var engine = Show(Scroll(Column(0, Box(500, 2420))).Into(out var list));
        // With scaled time at 0, the list can settle only if it moves by unscaled time.
        Time.Scale = 0;

        Swipe(engine, Centre, new Vector2(0, -400)).Run(2);
        Assert.Equal(0, list.Offset);

        RawInput.TurnWheel(-50);
        engine.Run(3);
        // The far limit is 500, what is left of 2420 units of content when 1920 are in view.
        Assert.Equal(500, list.Offset, tolerance: 1);
    }

    /// <summary>
    /// A group that blocks without being interactable swallows the click. One that does not block
    /// lets it fall through to the box behind, and alpha 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, "front")]
    [InlineData(true, true, 0, "front")]
    [InlineData(false, true, 1, "")]
    [InlineData(true, false, 1, "back")]
    public void A_group_decides_who_gets_a_click(bool interactable, bool blocks, float alpha, string expected)
    {
        using var engine = Show(
            Box(200, 200).Clickable(out var back),
            Layer("Window", Box(200, 200).Clickable(out var front)).Grouped(out var group)
        );
        back.Clicked += () => _heard.Add("back");
        front.Clicked += () => _heard.Add("front");
        (group.Interactable, group.BlocksPointer, group.Alpha) = (interactable, blocks, alpha);

        engine.Click(Centre);

        Assert.Equal(expected, string.Concat(_heard));
    }

    [Fact]
    public void A_raycast_goes_front_to_back_through_holes_and_not_past_clipping()
    {
        var hole = Box(100, 100);
        // Above is added first yet hit first, since its 5 outranks the 0 of the canvas around it.
        using var engine = Show(
            ScreenCanvas("Above", 5).Stretched().Catching(),
            Layer("First").Catching(),
            Box(100, 100, Box(900, 900).Named("Clipped").Catching()).Clipped(),
            new CutOut(hole).On(Layer("Dimming", hole))
        );

        Assert.Equal(["Above", "Clipped", "First"], CanvasStack.Raycast(Centre).Select(hit => hit.Name));
        // The hole and the clipping box both reach 50 from the middle, so a point 80 away on both
        // axes is outside both. Dimming is hit there, and Clipped is not, although its own 900
        // units would cover the point.
        Assert.Equal(
            ["Above", "Dimming", "First"],
            CanvasStack.Raycast(Centre + new Vector2(80)).Select(hit => hit.Name)
        );
    }

    [Fact]
    public void A_click_handler_that_throws_is_logged_and_the_button_goes_on_working()
    {
        using var engine = Show(Box(200, 200).Clickable(out var button));
        button.Clicked += () => throw new InvalidOperationException();

        engine.Click(Centre).Click(Centre);

        Assert.Equal(2, engine.TakeErrors().Count);
    }

    [Fact]
    public void A_field_takes_typing_from_a_click_until_a_press_elsewhere()
    {
        var (display, hint, caret) = (Text(Plain), Box(0, 0), Surface(Color.White));
        var field = new TextField(display, hint, caret).On(Box(400, 100, display, hint, caret).Catching());
        using var engine = Show(field);
        field.Submitted += _heard.Add;

        engine.Click(Centre);
        // 129 loses its 9 to the backspace and gains a 3, which gives 123.
        RawInput.Type($"129{RawInput.Backspace}3");
        // The click at (1, 1) misses the field, which submits the text, and the 4 typed afterwards
        // is dropped.
        engine.Step().Click(Vector2.One);
        RawInput.Type("4");
        engine.Step();

        Assert.Equal("123", field.Text);
        Assert.Equal(["123"], _heard);
    }

    /// <summary>
    /// The move is one jump to the end point. Two steps run before the release, so the press and
    /// any drag are noticed while the finger is down.
    /// </summary>
    private static TestEngine Swipe(TestEngine engine, Vector2 from, Vector2 travel)
    {
        RawInput.Press(from);
        RawInput.Move(from + travel);
        engine.Step(2);
        RawInput.Release(from + travel);
        return engine.Step();
    }

    private sealed class Listener(List<string> heard, bool takesDrags = true)
        : Component,
            IHoverTarget,
            IPressTarget,
            IClickTarget,
            IDragTarget
    {
        /// <summary>
        /// Refusing leaves the press free to become a click, or to be taken by a list around the
        /// target.
        /// </summary>
        public bool AcceptsDrag => takesDrags;

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnDragBegin(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");
    }
}
