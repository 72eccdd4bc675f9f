/*
 * Redraws an effect from its age on each call, storing no particles in between. The public Paint
 * finds the current birth of each particle, gets its state from Particle.At, and hands it to the
 * private Paint, which adds a quad, a light or, through PaintSolid, a copy of a mesh built once
 * and owned here. View, palette, terrain and light map are read from the draw list, so they must
 * be set there first, though terrain and lights may be absent.
 */
using Emberdelve.Desktop.Gpu;
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.World;

/// <summary>Works out an effect's particles from its age and adds them to the draw list.</summary>
internal sealed class EffectPainter(DrawList list) : IDisposable
{
    /// <summary>
    /// Allowance for the sight test, which is given only the effect's origin and knows nothing of
    /// particles that stray further.
    /// </summary>
    private const float Reach = 4;
    private const float SparkSeconds = 0.035f;

    private readonly InstancedMesh<MeshVertex, MeshInstance> _chip = Solid(
        Shape.Box,
        new Vector3(1, 0.7f, 0.85f),
        sides: 4
    );
    private readonly InstancedMesh<MeshVertex, MeshInstance> _puff = Solid(Shape.Ball, Vector3.One, sides: 6);
    private readonly InstancedMesh<MeshVertex, MeshInstance> _shard = Solid(
        Shape.Gem,
        new Vector3(0.7f, 1.6f, 0.7f),
        sides: 4
    );

    /// <summary>Paints a loop that has always been running.</summary>
    public void PaintEndless(EffectRecipe effect, in Matrix4x4 place, int seed) =>
        Paint(
            effect,
            place,
            seed,
            Time.UnscaledSinceStart + effect.Duration * (1 + new Dice(seed).Next()),
            float.PositiveInfinity
        );

    /// <summary>
    /// Age and emitsUntil count from the same moment. Only loops heed emitsUntil: particles born by
    /// then live out their life, so a loop thins out instead of stopping dead.
    /// </summary>
    public void Paint(EffectRecipe effect, in Matrix4x4 place, int seed, float age, float emitsUntil)
    {
        if (!list.View.Sees(place.Translation, Reach))
            return;

        for (var layerIndex = 0; layerIndex < effect.Layers.Count; layerIndex++)
        {
            var layer = effect.Layers[layerIndex];
            for (var i = 0; i < layer.Count; i++)
            {
                // In a loop the particles take turns, and each is born again once a life.
                var firstBirth = layer.Delay + (effect.Loop ? layer.Life * i / layer.Count : 0);
                // With no delay, a life of 2 and 4 particles, the second is first born at 0.5; at
                // age 5 it has been reborn twice, last at 4.5, and is 0.5 old.
                var rebirths = effect.Loop ? (int)((age - firstBirth) / layer.Life) : 0;
                var birth = firstBirth + rebirths * layer.Life;
                if (age < firstBirth || (effect.Loop && birth > emitsUntil))
                    continue;

                // The dice depend on layer, index and life but not on age, so a particle keeps its
                // luck between frames and gets new luck when reborn. The shift keeps layers apart
                // for up to 65536 particles each. A null result paints nothing.
                if (
                    Particle.At(age - birth, layer, place, Dice.For(seed, (layerIndex << 16) + i, rebirths)) is
                    { } particle
                )
                    Paint(particle, layer, place, fadesIn: effect.Loop);
            }
        }
    }

    public void Dispose()
    {
        _chip.Dispose();
        _puff.Dispose();
        _shard.Dispose();
    }

    private static InstancedMesh<MeshVertex, MeshInstance> Solid(Shape shape, Vector3 size, int sides)
    {
        var builder = new MeshBuilder(ModelStyle.Plain, Detail.Full);
        builder.Add(
            new Part
            {
                Shape = shape,
                Size = size,
                Sides = sides,
            },
            Matrix4x4.Identity,
            Vector3.One,
            seed: 0
        );
        return builder.Upload();
    }

    private void Paint(in Particle particle, ParticleLayer layer, in Matrix4x4 emitter, bool fadesIn)
    {
        var color = list.Palette.Resolve(layer.Tone, layer.Color);
        if (layer.Fade is { } last)
            color = Vector3.Lerp(color, last.ToVector3(), particle.Progress);

        // Full until a little past half of the life, then down to 0: at progress 0.9 it is 0.22.
        // Loops also rise over the first sixth, while one-off effects start at full strength.
        var presence = Math.Min(1, (1 - particle.Progress) * 2.2f) * (fadesIn ? Math.Min(1, particle.Progress * 6) : 1);
        // Opacity and presence scale colour and alpha together, whereas glow lowers alpha alone,
        // to 0.25 at a glow of 1.
        var soft = new Vector4(color, 1 - 0.75f * layer.Glow) * layer.Opacity * presence;
        var (position, radius) = (particle.Position, particle.Size / 2);
        switch (layer.Shape)
        {
            case ParticleShape.Chip or ParticleShape.Puff or ParticleShape.Shard:
                PaintSolid(particle, layer, color, presence);
                break;
            case ParticleShape.Haze or ParticleShape.Star:
                list.AddFacing(
                    layer.Shape == ParticleShape.Star ? QuadShape.Star : QuadShape.Haze,
                    position,
                    radius,
                    soft
                );
                break;
            case ParticleShape.Spark:
                // The small upward part gives a spark at rest a direction; normalising a zero
                // vector would yield NaN.
                var along = particle.Velocity * SparkSeconds + list.View.Up * radius * 0.1f;
                list.Glows.Add(
                    QuadShape.Disc,
                    position,
                    Vector3.Normalize(Vector3.Cross(along, list.View.Forward)) * radius,
                    along + Vector3.Normalize(along) * radius,
                    soft
                );
                break;
            case ParticleShape.Ring:
                list.Glows.AddLevel(QuadShape.Ring, position, radius, soft);
                break;
            case ParticleShape.Slash:
                // Swings through one radian over the life, from 0.5 to -0.5, about the emitter's
                // own Y axis. TransformNormal leaves out the emitter's position, and normalising
                // then removes its scale.
                var sweep = Vector3.TransformNormal(
                    Vector3.UnitZ,
                    Matrix4x4.CreateRotationY(0.5f - particle.Progress) * emitter
                );
                var ahead = Vector3.Normalize(sweep) * radius;
                list.Glows.Add(
                    QuadShape.Crescent,
                    position - list.View.Forward * radius,
                    Vector3.Cross(Vector3.UnitY, ahead),
                    ahead,
                    soft
                );
                break;
            case ParticleShape.Light:
                list.Lights?.AddLight(position, radius, color * layer.Opacity * presence);
                break;
        }
    }

    /// <summary>Solid particles come to rest on the floor, and shrink away instead of fading.</summary>
    private void PaintSolid(in Particle particle, ParticleLayer layer, Vector3 color, float presence)
    {
        var size = particle.Size * presence;
        // A third of the shrinking size above the floor, so that a resting particle keeps touching
        // it: 0.1 for a size of 0.3. Without terrain the limit is minus infinity and the height
        // stays as it was.
        var lowest = (list.Terrain?.Area.Min.Y ?? float.NegativeInfinity) + size / 3;
        var place =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromYawPitchRoll(particle.Tumble.Y, particle.Tumble.X, particle.Tumble.Z);
        place.Translation = particle.Position with { Y = Math.Max(particle.Position.Y, lowest) };
        var mesh = layer.Shape switch
        {
            ParticleShape.Chip => _chip,
            ParticleShape.Puff => _puff,
            _ => _shard,
        };
        list.Add(
            mesh,
            new MeshInstance(place, new Vector4(color * particle.Brightness, 1)) { Shine = Vector4.UnitY * layer.Glow }
        );
    }
}
