/*
 * Turns a recipe into uploaded meshes, one array of pieces for each variant of its style. Bake
 * sends every part that the detail keeps through Placements and adds each copy to the builder for
 * its bone, group and opacity. Along the way it fills _joints and widens Extent, so the
 * constructor reads both only after all variants are baked. The dice are seeded by variant and
 * part index, so the same recipe bakes alike every time. Dispose frees the meshes.
 */
using Emberdelve.Desktop.Gpu;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>A recipe made ready to draw in one palette: its bones in parent-first order, and one mesh for each bone and group.</summary>
internal sealed class BakedModel : IDisposable
{
    private const string RightSide = "-right";
    private const string LeftSide = "-left";

    private readonly ModelRecipe _recipe;
    private readonly WorldPalette? _palette;
    private readonly Detail _detail;
    private readonly List<Joint> _joints = [];

    public BakedModel(ModelRecipe recipe, WorldPalette? palette, Detail detail)
    {
        (_recipe, _palette, _detail) = (recipe, palette, detail);
        Style = recipe.Look;
        Lamps = [.. recipe.AllLights];
        Variants = [.. Enumerable.Range(0, Style.Variants).Select(Bake)];
        // JointIndex adds to this list during baking, so all variants index into the same joints.
        Joints = [.. _joints];
        Idle = recipe.Clips.Find(clip => clip is { Trigger: null, When: null });
        ToNode = Matrix4x4.CreateScale(recipe.Scale) * Matrix4x4.CreateTranslation(recipe.Offset);
        // Baking gathers the extent in model space. This moves it into the node's space, so it
        // must run once, after the last Bake.
        Extent = Extent.Placed(ToNode);
        // A lamp of radius 3 at scale 2 reaches 6, and wins over an extent that reaches 4. The
        // appended extent also keeps Max from failing when there are no lamps.
        Reach = Lamps.Select(lamp => lamp.Radius * recipe.Scale).Append(Extent.Reach).Max();
    }

    public ModelStyle Style { get; }
    public Lamp[] Lamps { get; }
    public Piece[][] Variants { get; }
    public Joint[] Joints { get; }

    /// <summary>What plays when no animator drives the model.</summary>
    public Clip? Idle { get; }
    public Matrix4x4 ToNode { get; }

    /// <summary>How far from its node the model can be seen or shed light.</summary>
    public float Reach { get; }
    public Extent Extent { get; private set; }

    public void Dispose()
    {
        foreach (var piece in Variants.SelectMany(pieces => pieces))
            piece.Mesh.Dispose();
    }

    private static IEnumerable<Matrix4x4> Placements(Part part, Dice dice)
    {
        var turn = new BonePose(Vector3.Zero, part.Turn, Vector3.One).ToMatrix();
        if (part.Scatter is not { } scatter)
        {
            yield return turn * Matrix4x4.CreateTranslation(part.At);
            yield break;
        }

        // Each copy has its own slice of the circle, which keeps them from heaping up on one side.
        var start = dice.Next();
        for (var i = 0; i < scatter.Count; i++)
        {
            // With 4 copies and a start of 0, copy 1 lands between 0.7/4 and 1.3/4 of a turn, or
            // 63 to 117 degrees, so neighbours stay at least 36 degrees apart.
            var heading = (start + (i + dice.Between(-0.3f, 0.3f)) / scatter.Count) * MathF.Tau;
            var distance = dice.Between(0.45f, 1);
            var offset = new Vector3(MathF.Sin(heading) * distance, dice.Between(-1, 1), MathF.Cos(heading) * distance);
            var lean = new Vector3(scatter.Tilt * distance, float.RadiansToDegrees(heading), 0);
            yield return turn
                * new BonePose(
                    part.At + offset * scatter.Spread,
                    lean,
                    new Vector3(dice.Between(0.7f, 1.15f))
                ).ToMatrix();
        }
    }

    private Piece[] Bake(int variant)
    {
        var builders = new OrderedDictionary<(string Bone, string? Group, bool IsClear), MeshBuilder>();
        // Parts are numbered before the filter, so leaving out small ones does not change the dice
        // of the rest.
        foreach (var (index, part) in _recipe.AllParts.Index().Where(entry => _detail.Keeps(entry.Item)))
        {
            var dice = Dice.For(variant, index);
            var color = _palette.Resolve(part.Tone, part.Color) * part.Shade;
            // Placements rolls its own dice, so its rolls and those in this loop do not shift each
            // other.
            foreach (var place in Placements(part, Dice.For(variant, index, 1)))
            {
                var seed = dice.Below(1 << 16);
                var shaded = part.Scatter is null ? color : color * dice.Between(0.92f, 1.08f);
                Builder(part.Bone, part).Add(part, place, shaded, seed);
                // The mirror image is flipped across x after placing, and reuses the seed and
                // shade so that both sides match. A bone without "-right" in its name keeps it,
                // and then both halves hang on that bone.
                if (part.Mirror)
                    Builder(part.Bone.Replace(RightSide, LeftSide), part)
                        .Add(part, place * Matrix4x4.CreateScale(-1, 1, 1), shaded, seed);
            }
        }

        Extent = builders.Values.Aggregate(Extent, (extent, builder) => extent.Including(builder.Extent));
        return
        [
            .. builders.Select(entry => new Piece(
                entry.Value.Upload(),
                JointIndex(entry.Key.Bone),
                entry.Key.Group,
                Replacement(entry.Key.Group),
                entry.Key.IsClear
            )),
        ];

        MeshBuilder Builder(string bone, Part part)
        {
            var key = (bone, part.Group, part.Opacity < 1);
            return builders.TryGetValue(key, out var builder)
                ? builder
                : builders[key] = new MeshBuilder(Style, _detail);
        }
    }

    /// <summary>
    /// Finds the first group among the parts that is declared to replace this one, or null when
    /// there is none.
    /// </summary>
    private string? Replacement(string? group) =>
        group is null
            ? null
            : _recipe
                .AllParts.Select(part => part.Group)
                .FirstOrDefault(other => other is not null && _recipe.FindGroup(other)?.Replaces == group);

    private int JointIndex(string name)
    {
        var index = _joints.FindIndex(joint => joint.Name == name);
        if (index >= 0)
            return index;

        var bone = _recipe.FindBone(name);
        // Finding the parent first adds it first, so a parent's index is always below its child's.
        // Asked for a hand on an arm on the root, an empty list becomes root 0, arm 1, hand 2. A
        // name without a bone becomes a joint with no parent and a pivot at zero.
        var parent = name == ModelRecipe.RootBone || bone is null ? Joint.NoParent : JointIndex(bone.Parent);
        _joints.Add(new Joint(name, parent, bone?.Pivot ?? Vector3.Zero));
        return _joints.Count - 1;
    }

    /// <summary>A bone, with its parent as an index into <see cref="Joints"/>.</summary>
    internal readonly record struct Joint(string Name, int Parent, Vector3 Pivot)
    {
        public const int NoParent = -1;
    }

    /// <summary>The parts that move, show and hide together.</summary>
    internal sealed record Piece(
        InstancedMesh<MeshVertex, MeshInstance> Mesh,
        int Joint,
        string? Group,
        string? ReplacedBy,
        bool IsClear
    )
    {
        /// <summary>
        /// A piece without a group always shows; one with a group gives way as soon as its
        /// replacement is shown.
        /// </summary>
        public bool IsShownOn(Model model) =>
            Group is null || (model.IsShown(Group) && (ReplacedBy is null || !model.IsShown(ReplacedBy)));
    }
}
