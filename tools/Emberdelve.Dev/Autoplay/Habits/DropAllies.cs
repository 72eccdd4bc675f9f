using Emberdelve.Engine.Graphics;

namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Spends energy as it comes: mostly beside the foe nearest to the crew, and now and then beside a treasure.</summary>
public sealed class DropAllies(Hands hands, Rng whim, bool usesBombers) : IHabit
{
    private const float TreasureShare = 0.3f;

    /// <summary>How far from its mark a tap may land, in cells.</summary>
    private const float FoeSpread = 2.5f,
        TreasureSpread = 1.3f;

    private const int LandingsTried = 12;

    /// <summary>Of every so many taps, the last few are bombers.</summary>
    private const int TapsInARound = 40,
        BombersInARound = 3;

    private int _taps;
    private Camera? _zoomedOut;

    public bool TryMove(Glance glance)
    {
        if (Camera.Main is not { } camera || glance.All("Energy").FirstOrDefault() is not { } energy || !MapView.IsOpen)
            return false;

        var wantsBomber =
            usesBombers && glance.Sees("Bomber") && _taps % TapsInARound >= TapsInARound - BombersInARound;
        if (glance.All(wantsBomber ? "Bomber" : "Dwarf").FirstOrDefault() is not { } unit)
            return false;
        if (!glance.Holds(unit, "Selected"))
            return hands.TryClick(unit);
        if (_zoomedOut != camera)
            return ZoomOut(camera);
        if (glance.NumberOn(energy) < glance.NumberOn(unit))
            return false;

        if (hands.TryClick(Aim(new MapView(camera))))
            _taps++;
        else
            LookElsewhere(camera);
        return true;
    }

    private Vector2? Aim(MapView map)
    {
        // The first ally goes where the map begins, at its near edge.
        var allies = map.Allies.ToList();
        var crew = allies.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, allies.Count);
        var treasure = whim.Value() < TreasureShare ? LandingNear(map.Treasures, TreasureSpread) : null;
        return treasure ?? LandingNear(map.Foes, FoeSpread);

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

    /// <summary>One notch; once the wheel has no more effect, the whole map is in view.</summary>
    private bool ZoomOut(Camera camera)
    {
        var size = camera.Size;
        hands.TurnWheel(MapView.Middle, -1);
        _zoomedOut = camera.Size > size ? null : camera;
        return true;
    }

    /// <summary>The last foes are under the buttons, or someone has moved the view.</summary>
    private void LookElsewhere(Camera camera)
    {
        hands.Drag(MapView.Middle, MapView.Middle + whim.InsideUnitCircle() * MapView.Middle);
        ZoomOut(camera);
    }
}
