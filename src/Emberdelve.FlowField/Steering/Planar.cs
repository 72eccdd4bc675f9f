using System.Runtime.CompilerServices;

namespace Emberdelve.FlowFieldSystem.Steering;

/// <summary>Lengths of pairs. The same results as the library's, whose dot instruction is slow for two numbers.</summary>
internal static class Planar
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Squared(this Vector2 pair) => pair.X * pair.X + pair.Y * pair.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Unit(this Vector2 pair) => pair / MathF.Sqrt(pair.Squared());
}
