namespace Emberdelve.Engine.Physics;

/// <summary>Remembers what one trigger touches, to tell a new contact from a lasting one.</summary>
internal sealed class TriggerZone(Collider trigger)
{
    private List<long> _touching = [];
    private List<long> _touchedBefore = [];

    /// <summary>Lists the solids newly met since the last step, ranked by when they were met.</summary>
    public void Sweep(List<Collider> candidates, List<Nearness> entered)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        entered.Clear();
        foreach (var other in candidates)
        {
            if (other.IsTrigger || !Meets(other, out var when))
                continue;

            if (trigger.Volume.Touches(other.Volume))
                _touching.Add(other.Serial);
            if (!_touchedBefore.Contains(other.Serial))
                entered.Add(new Nearness(when, other));
        }
        entered.Sort();
    }

    public void Clear() => _touching.Clear();

    /// <param name="other">A solid that may itself have moved.</param>
    /// <param name="when">The share of the step that had passed at first touch.</param>
    private bool Meets(Collider other, out float when)
    {
        when = 0;
        var path = trigger.Travel - other.Travel;
        var length = path.Length();
        if (length <= Volume.Skin)
            return trigger.Volume.Touches(other.Volume);

        var start = trigger.Volume.Center - path;
        if (!other.Volume.GrownBy(trigger.Volume).Cast(new Ray(start, path), length, out var distance))
            return false;

        when = distance / length;
        return true;
    }
}
