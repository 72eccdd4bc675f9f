/*
 * Spreads a chapter's slots evenly about the centre, alternately low and high, and joins
 * neighbours with straight pieces of road. Show clears the old children, then adds the roads and
 * after them the slots, taking both positions from PlaceOf so that they meet.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Chapters;

/// <summary>Strings a chapter's slots along a winding road, which is lit as far as the player has come.</summary>
public sealed class LevelTrail : Component
{
    private const float Length = 860;
    private const float LongestStep = 190;
    private const float Swing = 46;
    private const float RoadWidth = 34;

    public static LevelTrail Build() => new LevelTrail().On(Box(Length, 2 * Swing + Sizes.Touch).Named("Trail"));

    /// <summary>Replaces whatever was on the trail.</summary>
    public void Show(IReadOnlyList<LevelSlotView> slots)
    {
        foreach (var old in Node.Children)
            old.Destroy();

        // Starts at 1 because each road leads to slot i from the one before and takes its colour
        // from slot i; a single slot gets no road.
        for (var i = 1; i < slots.Count; i++)
        {
            var tone = slots[i].State == LevelState.NotCompleted ? Tone.Quiet : Tone.Gold;
            this.Holding(Road(PlaceOf(i - 1, slots.Count), PlaceOf(i, slots.Count), tone));
        }

        foreach (var (i, slot) in slots.Index())
        {
            var place = PlaceOf(i, slots.Count);
            this.Holding(slot.CentredAt(Anchor.Centre, place.X, place.Y));
        }
    }

    private static Vector2 PlaceOf(int index, int count)
    {
        // Five slots would allow 860 / 4 = 215, so the step is capped at 190 and x runs from -380
        // to 380. Max avoids a division by zero for one slot, which lands at x = 0.
        var step = Math.Min(LongestStep, Length / Math.Max(1, count - 1));
        return new Vector2((index - (count - 1) / 2f) * step, index % 2 == 0 ? -Swing : Swing);
    }

    private static Widget Road(Vector2 from, Vector2 to, Tone tone)
    {
        // A level box as long as the gap is centred on the midpoint, then turned: a way of (190,
        // 92) gives length 211 and about 26 degrees.
        var (middle, way) = ((from + to) / 2, to - from);
        return Box(way.Length(), RoadWidth)
            .Named("Road")
            .Backed(tone.Badge)
            .CentredAt(Anchor.Centre, middle.X, middle.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
