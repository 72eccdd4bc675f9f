/*
 * Checks where widgets end up: under anchors, in rows, columns and grids, and after the window, a
 * text or a child changes. A test shows a small tree, changes something and lets a frame or an
 * explicit LayOutNow arrange it before it compares rectangles. In these rectangles y grows upwards
 * from the bottom left.
 */
using Emberdelve.Engine.UI;
using static Emberdelve.Engine.Tests.UI.TestCanvas;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(540, 960, 490, 910)]
    [InlineData(1920, 960, 1180, 910)]
    [InlineData(540, 1200, 490, 1150)]
    public void Widgets_keep_to_a_centred_column_and_a_cover_to_the_window(int width, int height, float x, float y)
    {
        using var engine = Show(Box(100, 100).At(Anchor.TopRight).Into(out var corner), Blocker().Into(out var cover));

        Screen.Resize(width, height);
        engine.Step();

        // In each row the 100 units measure 50 pixels. At 1920 by 960 the column is 540 wide and
        // centred, so its right edge is at 1230 and the box starts at 1180. A taller window
        // lengthens the column without changing the scale.
        Assert.Equal(new Rect(x, y, 50, 50), corner.ScreenRect);
        Assert.Equal(new Vector3(x + 25, y + 25, 0), corner.WorldCentre);
        Assert.Equal(new Rect(0, 0, width, height), cover.Widget.ScreenRect);
    }

    [Fact]
    public void A_widget_that_was_moved_in_pixels_goes_on_following_its_anchors()
    {
        using var engine = Show(Box(400, 400, Box(10, 10).At(Anchor.Right).Into(out var child)).Into(out var parent));

        child.Position = new Vector3(Centre, 0);
        parent.Size = new Vector2(600, 400);

        // The right anchor was 200 from the centre, where the child was put, so its offset is
        // -200. Widening the parent to 600 moves that edge to 300, and the child follows to 100.
        Assert.Equal(new Vector2(-200, 0), child.AnchoredPosition);
        Assert.Equal(Centre.X + 100, child.Position.X);
    }

    [Fact]
    public void A_row_gives_the_spare_room_to_what_fills_and_closes_the_gap_of_what_is_hidden()
    {
        var (first, middle, last) = (Box(100, 50), Spacer(), Box(60, 80).Margined(5));
        using var engine = Show(Row(10, first, middle, last).Padded(20).Wide(500).At(Anchor.BottomLeft));
        Assert.Equal(new Rect(20, 40, 100, 50), first.ScreenRect);
        // The padding leaves 20 to 480. The last box takes 70 with its margins, so after a gap of
        // 10 on either side the spacer runs from 130 to 400.
        Assert.Equal(new Rect(130, 20, 270, 90), middle.ScreenRect);
        Assert.Equal(new Rect(415, 25, 60, 80), last.ScreenRect);

        first.SetActive(false);
        engine.Step();

        // The hidden box gives back its 100 and one gap of 10, so 270 becomes 380.
        Assert.Equal(new Rect(20, 20, 380, 90), middle.ScreenRect);
    }

    [Fact]
    public void A_grid_grows_by_rows_and_can_be_laid_out_before_it_is_shown()
    {
        var grid = Grid(2, new Vector2(100, 50), 10, Spacer(), Spacer());
        using var engine = Show(Column(0, grid).At(Anchor.BottomLeft).Hidden());

        grid.Holding(Spacer().Into(out var third)).LayOutNow();

        // Two columns of 100 with a gap of 10 make 210, and the third cell opens a second row: 50
        // + 10 + 50 = 110.
        Assert.Equal(new Vector2(210, 110), grid.Size);
        Assert.Equal(new Rect(0, 0, 100, 50), third.ScreenRect);
    }

    [Fact]
    public void Longer_text_makes_the_panel_around_it_taller_in_the_same_frame()
    {
        var note = Text(Plain, "Dig").Wrapped();
        using var engine = Show(
            Column(0, Row(0, Box(100, 10), note.FillingWidth()).FillingWidth()).Wide(400).Into(out var panel)
        );
        var oneLine = panel.Size.Y;

        note.Text = "Dwarves dig and ghosts carry the loot home";
        engine.Step();

        // The text has 300 beside the box and wraps to four lines. One step must carry the new
        // height from the label through the row to the panel.
        Assert.Equal(4 * oneLine, panel.Size.Y, tolerance: 0.01);
        Assert.Equal(Plain.Size, note.FittedSize);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var engine = Show(Scroll(Column(8, Text(Plain, "Gold"), Box(9, 9).Clickable(out _))), Blocker());
        // The click and the extra frames come first so that work done only once is over before the
        // count is taken.
        engine.Click(Centre).Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameLoop.Step(Simulation.FrameSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
