namespace Emberdelve.Engine.Physics;

/// <summary>A trigger's meeting with a solid, from when it is found until it is reported.</summary>
internal readonly struct Contact(Collider trigger, Collider other)
{
    private readonly (long, long) _serials = (trigger.Serial, other.Serial);

    /// <summary>Says nothing if either was switched off meanwhile, even if a pool has already brought it back.</summary>
    public void Report()
    {
        if (_serials == (trigger.Serial, other.Serial))
            trigger.RaiseEntered(other);
    }
}
