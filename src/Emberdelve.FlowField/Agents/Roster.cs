using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
    private readonly float[] _x = new float[maxAgents + Vector<float>.Count];
    private readonly float[] _z = new float[maxAgents + Vector<float>.Count];
    private int _vectorCount;

    /// <summary>Which opponents a scan may choose from, given the offsets to them and the squared distances.</summary>
    private interface IFilter
    {
        Vector<int> Accepts(Vector<float> x, Vector<float> z, Vector<float> squared);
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
        _x.AsSpan(count, Vector<float>.Count).Fill(float.PositiveInfinity);
        _vectorCount = (count + Vector<float>.Count - 1) / Vector<float>.Count;
        Count = count;
    }

    public static bool IsAhead(Vector2 heading, Vector2 offset, float squared) =>
        Vector2.Dot(heading, offset / MathF.Sqrt(squared)) > AheadDot;

    /// <returns>The nearest member, the first of equals, or <see cref="Nobody"/>.</returns>
    public int Nearest(Vector2 position) => Scan(position, default(Anyone));

    /// <returns>The nearest member that is ahead, the first of equals, or <see cref="Nobody"/>.</returns>
    public int NearestAhead(Vector2 position, Vector2 heading) => Scan(position, new Ahead(heading));

    private int Scan<TFilter>(Vector2 position, TFilter filter)
        where TFilter : struct, IFilter
    {
        var xs = MemoryMarshal.Cast<float, Vector<float>>(_x.AsSpan())[.._vectorCount];
        var zs = MemoryMarshal.Cast<float, Vector<float>>(_z.AsSpan())[..xs.Length];
        var (fromX, fromZ) = (new Vector<float>(position.X), new Vector<float>(position.Y));

        // Squares order like their bits. Less the bits of the threshold, those below it wrap round to the far end.
        var threshold = Vector.AsVectorUInt32(new Vector<float>(OnTopSquared));
        var infinity = Vector.AsVectorUInt32(new Vector<float>(float.PositiveInfinity)) - threshold;
        var best = infinity;
        var bestMembers = Vector<uint>.AllBitsSet;
        var members = Vector<uint>.Indices;
        for (var i = 0; i < xs.Length; i++)
        {
            var x = xs[i] - fromX;
            var z = zs[i] - fromZ;
            var squared = x * x + z * z;
            var key =
                (Vector.AsVectorUInt32(squared) - threshold) | ~Vector.AsVectorUInt32(filter.Accepts(x, z, squared));
            bestMembers = Vector.ConditionalSelect(Vector.LessThan(key, best), members, bestMembers);
            best = Vector.Min(key, best);
            members += new Vector<uint>((uint)Vector<uint>.Count);
        }

        var winner = ulong.MaxValue;
        for (var lane = 0; lane < Vector<uint>.Count; lane++)
            winner = Math.Min(winner, (ulong)best[lane] << 32 | bestMembers[lane]);
        return (int)winner;
    }

    private readonly struct Anyone : IFilter
    {
        public Vector<int> Accepts(Vector<float> x, Vector<float> z, Vector<float> squared) => Vector<int>.AllBitsSet;
    }

    private readonly struct Ahead(Vector2 heading) : IFilter
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector<int> Accepts(Vector<float> x, Vector<float> z, Vector<float> squared)
        {
            var length = Vector.SquareRoot(squared);
            return Vector.GreaterThan(x / length * heading.X + z / length * heading.Y, new Vector<float>(AheadDot));
        }
    }
}
