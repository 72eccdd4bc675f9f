using Emberdelve.Engine.Physics;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Characters.Allies;

/// <summary>A drill's reach: every block that touches a sphere around one of a few points of its body.</summary>
public sealed class CheckSphere(Node[] placeholders, float getBlocksRadius)
{
    private const int MaxCollidersPerSphere = 20;

    private readonly Collider[] _overlaps = new Collider[MaxCollidersPerSphere];
    private readonly List<MinableBlock> _blocks = [];

    /// <param name="blocks">Good until the next call.</param>
    public bool TryGetBlocks(out IReadOnlyList<MinableBlock> blocks)
    {
        _blocks.Clear();
        foreach (var placeholder in placeholders)
        {
            var count = PhysicsWorld.OverlapSphere(placeholder.Position, getBlocksRadius, _overlaps, Layers.Terrain);
            foreach (var collider in _overlaps.AsSpan(0, count))
            {
                if (collider.Node.Find<MinableBlock>() is { } block && !_blocks.Contains(block))
                    _blocks.Add(block);
            }
        }

        blocks = _blocks;
        return _blocks.Count > 0;
    }
}
