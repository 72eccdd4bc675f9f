using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>A team's agents in play, packed in the order of their slots so that they can be scanned by vectors.</summary>
internal sealed class Roster(int maxAgents)
{
    public const int Nobody = -1;

    /// <summary>The members that one vector holds.</summary>
    public const int Lanes = 16;

    /// <summary>An opponent nearer than this, squared, lies in no direction and is overlooked.</summary>
    private const float OnTopSquared = 1e-6f;

    /// <summary>An opponent is ahead when the dot product of the heading and the way to it is above this.</summary>
    private const float AheadDot = 0.45f;

    private readonly int[] _slots = new int[maxAgents];
    private readonly float[] _x = new float[maxAgents + Lanes];
    private readonly float[] _z = new float[maxAgents + Lanes];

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
        _x.AsSpan(count, Lanes).Fill(float.PositiveInfinity);
        Count = count;
    }

    public static bool IsAhead(Vector2 heading, Vector2 offset, float squared) =>
        Vector2.Dot(heading, offset / MathF.Sqrt(squared)) > AheadDot;

    /// <summary>For each of a vector of seekers: the nearest member, the first of equals, or <see cref="Nobody"/>.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void FindNearest(Roster seekers, int firstSeeker, Span<int> nearest)
    {
        var (fromX, fromZ) = (Vector512.Create(seekers._x, firstSeeker), Vector512.Create(seekers._z, firstSeeker));
        var xs = _x.AsSpan(0, Count);
        var zs = _z.AsSpan(0, xs.Length);
        var best = new Best();
        var members = Vector512<uint>.Zero;
        for (var i = 0; i < xs.Length; i++)
        {
            var x = Vector512.Create(xs[i]) - fromX;
            var z = Vector512.Create(zs[i]) - fromZ;
            best.Offer(members, x * x + z * z);
            members += Vector512<uint>.One;
        }

        best.Members.AsInt32().CopyTo(nearest);
    }

    /// <returns>The nearest member that is ahead, the first of equals, or <see cref="Nobody"/>.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public int NearestAhead(Vector2 position, Vector2 heading)
    {
        var best = new Best();
        for (var first = 0; first < Count; first += Lanes)
        {
            var x = Vector512.Create(_x, first) - Vector512.Create(position.X);
            var z = Vector512.Create(_z, first) - Vector512.Create(position.Y);
            var squared = x * x + z * z;
            var length = Vector512.Sqrt(squared);
            var isAhead = Vector512.GreaterThan(
                x / length * heading.X + z / length * heading.Y,
                Vector512.Create(AheadDot)
            );
            // The others are offered at no distance, where they are overlooked.
            best.Offer(Vector512.CreateSequence((uint)first, 1u), squared & isAhead);
        }

        var winner = ulong.MaxValue;
        for (var lane = 0; lane < Lanes; lane++)
            winner = Math.Min(winner, (ulong)best.Keys[lane] << 32 | best.Members[lane]);
        return (int)winner;
    }

    /// <summary>The nearest member so far in each lane.</summary>
    private struct Best()
    {
        public Vector512<uint> Members = Vector512<uint>.AllBitsSet;
        public Vector512<uint> Keys = KeyOf(Vector512.Create(float.PositiveInfinity));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Offer(Vector512<uint> members, Vector512<float> squared)
        {
            var keys = KeyOf(squared);
            Members = Vector512.ConditionalSelect(Vector512.LessThan(keys, Keys), members, Members);
            Keys = Vector512.Min(keys, Keys);
        }

        /// <summary>Squares order like their bits. Less the threshold's, those below it wrap round to the far end.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector512<uint> KeyOf(Vector512<float> squared) =>
            squared.AsUInt32() - Vector512.Create(OnTopSquared).AsUInt32();
    }
}
