namespace Emberdelve.Engine.Physics;

/// <summary>Ranks what a query found: the nearer first, and among equals the one enabled earlier.</summary>
internal readonly record struct Nearness(float Distance, Collider Collider) : IComparable<Nearness>
{
    public int CompareTo(Nearness other) =>
        Distance != other.Distance
            ? Distance.CompareTo(other.Distance)
            : Collider.Serial.CompareTo(other.Collider.Serial);
}
