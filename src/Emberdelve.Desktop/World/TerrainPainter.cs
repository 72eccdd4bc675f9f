/*
 * Walks the grid cells under the view's footprint on each call and hands what it finds there to
 * the model and effect painters. Cells are counted from the corner of the terrain's area, and each
 * one seeds its own dice, so litter, boulders and air stay put while the view moves.
 */
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Desktop.World;

/// <summary>Fills the visible cells beyond a terrain's area with wall, strews litter inside it, and fills the air.</summary>
internal sealed class TerrainPainter(DrawList list, ModelPainter models, EffectPainter effects)
{
    private const float LitterShare = 0.16f;
    private const int AirPatchCells = 4;

    /// <summary>The wall sinks into darkness over this many cells.</summary>
    private const float GloomCells = 7;
    private const float Gloom = 0.55f;

    private static readonly Vector3 BoulderStray = new(0.2f, 0.06f, 0.2f);

    public void Paint(Terrain terrain)
    {
        var (min, size, palette) = (terrain.Area.Min, terrain.Area.Size, terrain.Palette);
        var (centre, extents) = list.View.Footprint(min.Y);
        var (from, to) = (centre - extents - min, centre + extents - min);
        // The low sides get extra cells, since a model can reach into view from a foot outside it.
        // The cast rounds towards zero, so -4.6 becomes -4 and the loop starts at -7.
        for (var z = (int)from.Z - 3; z <= to.Z + 1; z++)
        for (var x = (int)from.X - 2; x <= to.X + 1; x++)
        {
            var cell = new Vector3(x + 0.5f, 0, z + 0.5f);
            // Zero inside the area. With a whole-numbered size, the first ring outside lies 0.5
            // away, or 0.71 at the corners, and the second at least 1.5.
            var beyond = Vector3.Distance(cell, Vector3.Clamp(cell, Vector3.Zero, size));
            var dice = Dice.For(x, z);
            if (beyond > 0)
                PaintWall(palette, min + cell, beyond, dice);
            else if (palette.Litter.Count > 0 && dice.Next() < LitterShare)
                models.Paint(
                    palette.Litter[dice.Below(palette.Litter.Count)],
                    Matrix4x4.CreateTranslation(min + cell + dice.InCube() * new Vector3(0.2f, 0, 0.2f)),
                    Vector4.One
                );

            if (palette.Air is { } air && x % AirPatchCells == 0 && z % AirPatchCells == 0)
                effects.PaintEndless(air, Matrix4x4.CreateTranslation(min + cell), dice.Below(short.MaxValue));
        }
    }

    private void PaintWall(WorldPalette palette, Vector3 foot, float cellsBeyond, Dice dice)
    {
        // At 3.5 cells the light is 0.775; from 7 cells on it stays at 0.55.
        var light = float.Lerp(1, Gloom, Math.Min(1, cellsBeyond / GloomCells));
        var tint = new Vector4(new Vector3(light), 1);
        // Only the first ring is below 1 and gets proper wall; bedrock fills the rest.
        if (cellsBeyond < 1)
        {
            models.Paint(palette.Wall, Matrix4x4.CreateTranslation(foot - palette.Wall.Offset), tint);
            return;
        }

        // Boulders lie any way round and off the grid, so that no rows show.
        var girth = dice.Between(0.9f, 1.25f);
        var place = Matrix4x4.CreateScale(girth, 1, girth) * Matrix4x4.CreateRotationY(dice.Next() * MathF.Tau);
        // Set after scale and spin, so that neither distorts the offset or the stray.
        place.Translation = foot - palette.Bedrock.Offset + dice.InCube() * BoulderStray;
        models.Paint(palette.Bedrock, place, tint);
    }
}
