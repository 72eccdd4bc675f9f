using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>A team's agents in play, packed in the order of their slots so that opponents scan them by vectors.</summary>
internal sealed class Roster(int maxAgents)
{
    public const int Nobody = -1;

    /// <summary>An opponent nearer than this, squared, lies in no direction and is overlooked.</summary>
    private const float OnTopSquared = 1e-6f;

    /// <summary>An opponent is ahead when the dot product of the heading and the way to it is above this.</summary>
    private const float AheadDot = 0.45f;

    private readonly int[] _slots = new int[maxAgents];
    private readonly float[] _x = new float[maxAgents + Vector512<float>.Count];
    private readonly float[] _z = new float[maxAgents + Vector512<float>.Count];
    private int _vectorCount;

    /// <summary>Which opponents a scan may choose from, given the offsets to them and the squared distances.</summary>
    private interface IFilter
    {
        Vector512<float> Accepts(Vector512<float> x, Vector512<float> z, Vector512<float> squared);
    }

    public int Count { get; private set; }

    public int SlotOf(int member) => _slots[member];

    public Vector2 PositionOf(int member) => new(_x[member], _z[member]);

    public void Rebuild(ReadOnlySpan<AgentData> agents)
    {
        var count = 0;
        for (var slot = 0; slot < agents.Length; slot++)
        {
            ref readonly var agent = ref agents[slot];
            if (agent.state == AgentState.disabled)
                continue;

            (_slots[count], _x[count], _z[count]) = (slot, agent.position.X, agent.position.Y);
            count++;
        }

        // The last vector is filled up with members too far away to be chosen.
        _x.AsSpan(count, Vector512<float>.Count).Fill(float.PositiveInfinity);
        _vectorCount = (count + Vector512<float>.Count - 1) / Vector512<float>.Count;
        Count = count;
    }

    public static bool IsAhead(Vector2 heading, Vector2 offset, float squared) =>
        Vector2.Dot(heading, offset / MathF.Sqrt(squared)) > AheadDot;

    /// <returns>The nearest member, the first of equals, or <see cref="Nobody"/>.</returns>
    public int Nearest(Vector2 position) => Scan(position, default(Anyone));

    /// <returns>The nearest member that is ahead, the first of equals, or <see cref="Nobody"/>.</returns>
    public int NearestAhead(Vector2 position, Vector2 heading) => Scan(position, new Ahead(heading));

    // Kept apart, or it would use up the budget that its callers need for inlining their own arithmetic.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int Scan<TFilter>(Vector2 position, TFilter filter)
        where TFilter : struct, IFilter
    {
        var xs = MemoryMarshal.Cast<float, Vector512<float>>(_x.AsSpan())[.._vectorCount];
        var zs = MemoryMarshal.Cast<float, Vector512<float>>(_z.AsSpan())[..xs.Length];
        var (fromX, fromZ) = (Vector512.Create(position.X), Vector512.Create(position.Y));

        // Squares order like their bits. Less the bits of the threshold, those below it wrap round to the far end.
        var threshold = Vector512.Create(OnTopSquared).AsUInt32();
        var infinity = Vector512.Create(float.PositiveInfinity).AsUInt32() - threshold;
        var best = infinity;
        var bestMembers = Vector512<uint>.AllBitsSet;
        var members = Vector512<uint>.Indices;
        for (var i = 0; i < xs.Length; i++)
        {
            var x = xs[i] - fromX;
            var z = zs[i] - fromZ;
            var squared = x * x + z * z;
            var key = (squared.AsUInt32() - threshold) | ~filter.Accepts(x, z, squared).AsUInt32();
            bestMembers = Vector512.ConditionalSelect(Vector512.LessThan(key, best), members, bestMembers);
            best = Vector512.Min(key, best);
            members += Vector512.Create((uint)Vector512<uint>.Count);
        }

        var isLowest = Vector512.Equals(best, Vector512.Create(Lowest(best)));
        return (int)Lowest(bestMembers | ~isLowest);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Lowest(Vector512<uint> lanes)
    {
        var eight = Vector256.Min(lanes.GetLower(), lanes.GetUpper());
        var four = Vector128.Min(eight.GetLower(), eight.GetUpper());
        var two = Vector128.Min(four, Vector128.Shuffle(four, Vector128.Create(2u, 3, 0, 1)));
        return Math.Min(two[0], two[1]);
    }

    private readonly struct Anyone : IFilter
    {
        public Vector512<float> Accepts(Vector512<float> x, Vector512<float> z, Vector512<float> squared) =>
            Vector512<float>.AllBitsSet;
    }

    private readonly struct Ahead(Vector2 heading) : IFilter
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector512<float> Accepts(Vector512<float> x, Vector512<float> z, Vector512<float> squared)
        {
            var length = Vector512.Sqrt(squared);
            return Vector512.GreaterThan(x / length * heading.X + z / length * heading.Y, Vector512.Create(AheadDot));
        }
    }
}
