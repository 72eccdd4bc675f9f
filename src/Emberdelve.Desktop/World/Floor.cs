/*
 * Paints a flagstone texture once, on the processor, then draws the ground with it as a single
 * quad. The constructor uploads the texture, so raylib's window must be open by then.
 * PaintFlagstones places the stones and asks Brightness for each pixel. Draw combines the texture
 * with the palette and the light map, which must already be rendered for the same view, as BindTo
 * passes on the placement from its last Render.
 */
using Emberdelve.Desktop.Gpu;
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics;
using Raylib_cs;

namespace Emberdelve.Desktop.World;

/// <summary>The ground of a terrain: one quad of worn flagstones under the light map.</summary>
internal sealed unsafe class Floor : IDisposable
{
    private const int Resolution = 512;
    /// <summary>
    /// Must divide Resolution evenly, or PaintFlagstones would leave a black strip along the far
    /// edges.
    /// </summary>
    private const int StonesAcross = 8;

    private readonly GpuProgram _program = new("floor");
    private readonly QuadBatch _quad = new();
    private Texture2D _flagstones;

    public Floor()
    {
        fixed (byte* pixels = PaintFlagstones())
            _flagstones = Raylib.LoadTextureFromImage(
                new Image
                {
                    Data = pixels,
                    Width = Resolution,
                    Height = Resolution,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedGrayscale,
                }
            );
        Raylib.GenTextureMipmaps(ref _flagstones);
        // Comes after the mipmaps, because raylib picks a filter that reads them only when the
        // texture's mipmap count, updated through the ref, is above one.
        Raylib.SetTextureFilter(_flagstones, TextureFilter.Bilinear);
    }

    public void Draw(Terrain terrain, in View view, LightMap lightMap)
    {
        var (area, palette) = (terrain.Area, terrain.Palette);
        var half = area.Extents + Vector3.One;
        // The flagstones go to texture unit 2 because LightMap.BindTo uses unit 1.
        _program
            .Use()
            .Set("toClip", view.ToClip)
            .Set("daylight", palette.Lighting.Above + palette.Lighting.Key * 0.75f)
            .Set("dusk", palette.Lighting.Below)
            .SetTexture("flagstones", 2, _flagstones.Id);
        lightMap.BindTo(_program);
        _quad.Add(
            QuadShape.Tile,
            area.Center with
            {
                Y = area.Min.Y,
            },
            Vector3.UnitX * half.X,
            Vector3.UnitZ * half.Z,
            palette.Floor.ToVector4()
        );
        _quad.Flush();
    }

    public void Dispose()
    {
        _program.Dispose();
        _quad.Dispose();
        Raylib.UnloadTexture(_flagstones);
    }

    /// <summary>A pattern that tiles: each pixel belongs to the nearest of some jittered points, and darkens where two meet.</summary>
    private static byte[] PaintFlagstones()
    {
        const int StonePixels = Resolution / StonesAcross;
        var pixels = new byte[Resolution * Resolution];
        Span<Vector3> stones = stackalloc Vector3[9];
        for (var cell = 0; cell < StonesAcross * StonesAcross; cell++)
        {
            var (row, column) = Math.DivRem(cell, StonesAcross);
            for (var i = 0; i < stones.Length; i++)
            {
                var (x, y) = (i % 3 - 1, i / 3 - 1);
                // Seeded by the stone's own cell, wrapped round the edges, so that neighbouring
                // cells agree about a stone and the texture repeats without a break. For column 0
                // and x = -1 this gives (0 - 1 + 8) % 8 = 7.
                var dice = Dice.For(
                    (column + x + StonesAcross) % StonesAcross,
                    (row + y + StonesAcross) % StonesAcross
                );
                stones[i] = new Vector3(
                    x + dice.Between(0.15f, 0.85f),
                    y + dice.Between(0.15f, 0.85f),
                    dice.Between(0.84f, 0.96f)
                );
            }

            for (var y = 0; y < StonePixels; y++)
            for (var x = 0; x < StonePixels; x++)
                pixels[(row * StonePixels + y) * Resolution + column * StonePixels + x] = Brightness(
                    new Vector2(x, y) / StonePixels,
                    stones
                );
        }
        return pixels;
    }

    /// <param name="stones">A stone's middle in X and Y, its brightness in Z.</param>
    private static byte Brightness(Vector2 point, ReadOnlySpan<Vector3> stones)
    {
        var (nearest, second, brightness) = (float.MaxValue, float.MaxValue, 0f);
        foreach (var stone in stones)
        {
            var distance = Vector2.DistanceSquared(point, new Vector2(stone.X, stone.Y));
            // Must run before nearest changes, since the loser of the two competes for second:
            // with nearest 0.1 and distance 0.05, second becomes 0.1.
            second = Math.Min(second, Math.Max(nearest, distance));
            if (distance < nearest)
                (nearest, brightness) = (distance, stone.Z);
        }

        // The gap between the squared distances is 0 where two stones meet. Up to 0.035 counts as
        // seam and from about 0.068 as full stone; 0.05 lies 0.45 of the way.
        var fromSeam = Math.Clamp((second - nearest - 0.035f) * 30, 0, 1);
        return (byte)(255 * float.Lerp(0.76f, brightness, fromSeam));
    }
}
