/*
 * Gathers the layer choices for blocks and units in one place, as masks and as plain layer
 * numbers. The integer properties repeat some of them for callers that need an int.
 */
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map;

public sealed partial class MapFacade
{
    /// <summary>The layers that blocks and units go on, and lines of sight that pass through some of them.</summary>
    public sealed class Masks
    {
        public readonly LayerMask blockIgnoreMask = Layers.Bodies;
        public readonly LayerMask allyIgnoreMask = Layers.Sight.Without(Layers.Ally);
        public readonly LayerMask enemyIgnoreMask = Layers.Sight.Without(Layers.Enemy);
        /// <summary>
        /// Holds the ally layer alone, unlike the sight masks above, which hold all of Sight but
        /// one layer.
        /// </summary>
        public readonly LayerMask enemyBlocksIgnoreMask = LayerMask.Of(Layers.Ally);
        public readonly LayerMask allyBlocksIgnoreMask = LayerMask.Of(Layers.Enemy);
        public readonly int allyLayer = Layers.Ally;
        public readonly int enemyLayer = Layers.Enemy;
        public readonly int blockLayer = Layers.Exposed;

        /// <summary>
        /// These are the bits of a whole mask, while AllyLayerValue and EnemyLayerValue give a
        /// single layer's number; the two are not interchangeable.
        /// </summary>
        public int AllyIgnore => allyIgnoreMask.Bits;
        public int EnemyIgnore => enemyIgnoreMask.Bits;
        public int AllyLayerValue => allyLayer;
        public int EnemyLayerValue => enemyLayer;
    }
}
