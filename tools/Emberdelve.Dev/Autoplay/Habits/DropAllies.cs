using Emberdelve.Engine.Graphics;

namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Spends energy as it comes: mostly beside the foe nearest to the crew, and now and then beside a treasure.</summary>
public sealed class DropAllies(Hands hands, Rng whim) : IHabit
{
    private const float TreasureShare = 0.3f;
    private const int LandingsTried = 12;

    /// <summary>How far from its mark a tap may land, in cells.</summary>
    private const float FoeSpread = 2.5f,
        TreasureSpread = 1.3f;

    /// <summary>The last few taps of every round are bombers.</summary>
    private const int TapsInARound = 40,
        BombersInARound = 3;

    /// <summary>If a whole round of taps leaves fewer standing, the foes are too strong for dwarves.</summary>
    private const int SmallestCrew = 10;

    private int _taps;
    private Camera? _zoomedOut;

    public bool TryMove(Glance glance)
    {
        if (Camera.Main is not { } camera || glance.All("Energy").FirstOrDefault() is not { } energy || !MapView.IsOpen)
            return false;
        if (_zoomedOut != camera)
        {
            // A new level: a notch at a time, until the wheel has no more effect and the whole map is in view.
            (_taps, _zoomedOut) = (0, TryZoomOut(camera) ? null : camera);
            return true;
        }

        var map = new MapView(camera);
        var isBomber = glance.Sees("Bomber") && WantsBomber(map);
        if (glance.All(isBomber ? "Bomber" : "Dwarf").FirstOrDefault() is not { } unit)
            return false;
        if (!glance.Holds(unit, "Selected"))
            return hands.TryClick(unit);
        if (glance.NumberOn(energy) < glance.NumberOn(unit))
            return false;

        if (hands.TryClick(Aim(map, seeksTreasure: !isBomber && whim.Value() < TreasureShare)))
            _taps++;
        else if (!TryZoomOut(camera))
            LookElsewhere();
        return true;
    }

    private bool WantsBomber(MapView map) =>
        _taps % TapsInARound >= TapsInARound - BombersInARound
        || (_taps > TapsInARound && map.Allies.Count() < SmallestCrew);

    private Vector2? Aim(MapView map, bool seeksTreasure)
    {
        // Without a crew this is the map's origin, so the first ally starts at the near edge.
        var allies = map.Allies.ToList();
        var crew = allies.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, allies.Count);
        return (seeksTreasure ? LandingNear(map.Treasures, TreasureSpread) : null) ?? LandingNear(map.Foes, FoeSpread);

        Vector2? LandingNear(IEnumerable<Vector3> marks, float spread) =>
            marks
                .OrderBy(mark => Vector3.DistanceSquared(mark, crew))
                .SelectMany(mark => Enumerable.Range(0, LandingsTried).Select(_ => mark + Stray(spread)))
                .Select(map.FindLanding)
                .FirstOrDefault(pixel => pixel is not null);
    }

    private Vector3 Stray(float spread)
    {
        var offset = whim.InsideUnitCircle() * spread;
        return new Vector3(offset.X, 0, offset.Y);
    }

    private bool TryZoomOut(Camera camera)
    {
        var size = camera.Size;
        hands.TurnWheel(MapView.Middle, -1);
        return camera.Size > size;
    }

    /// <summary>The last foes are under the buttons, or the view was left at the map's edge.</summary>
    private void LookElsewhere() =>
        hands.Drag(MapView.Middle, MapView.Middle + whim.InsideUnitCircle() * MapView.Middle);
}
