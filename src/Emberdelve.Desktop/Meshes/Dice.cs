namespace Emberdelve.Desktop.Meshes;

/// <summary>Random numbers that follow from a seed alone, so that the same block or particle looks the same in every frame.</summary>
internal struct Dice(int seed)
{
    private uint _state = (uint)seed;

    public static Dice For(int a, int b, int c = 0) => new((int)Mix(Mix(Mix((uint)a) + (uint)b) + (uint)c));

    /// <summary>The dice of a place, the same for points a hair apart.</summary>
    public static Dice At(Vector3 point, int seed) =>
        For(
            (int)MathF.Round(point.X * 64) + seed * 7919,
            (int)MathF.Round(point.Y * 64),
            (int)MathF.Round(point.Z * 64)
        );

    /// <summary>From 0 up to 1.</summary>
    public float Next() => (Mix(_state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    public float Between(float min, float max) => min + (max - min) * Next();

    public int Below(int limit) => (int)(Next() * limit);

    /// <summary>A point of the cube from −1 to 1.</summary>
    public Vector3 InCube() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
