/*
 * Turns a baked recipe and a node matrix into mesh instances, lamps, shadows and endless effects
 * on the shared draw list. Paint culls first, then picks variant, turn, height and growth with
 * dice seeded from the place, so a still tile keeps its look without stored state. It calls itself
 * for growths and ends in PaintPieces, which poses the joints and adds the meshes. Matrices act on
 * row vectors, so the left factor applies first.
 */
using System.Runtime.CompilerServices;
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.World;

/// <summary>Poses models and adds their pieces, lights and shadows to the draw list.</summary>
internal sealed class ModelPainter(DrawList list, Bakery bakery, EffectPainter effects)
{
    private const float OvergrownShare = 0.13f;

    /// <param name="model">The component that shows the recipe; none for the terrain's own tiles.</param>
    public void Paint(ModelRecipe recipe, Matrix4x4 place, Vector4 tint, Model? model = null)
    {
        var baked = bakery[recipe];
        var position = place.Translation;
        // Only the X axis is measured, so an unevenly scaled place is culled, lit and shadowed by
        // its X scale alone.
        var scale = new Vector3(place.M11, place.M12, place.M13).Length();
        if (!list.View.Sees(position, baked.Reach * scale))
            return;

        var style = baked.Style;
        if (style.FacesCamera)
            place = Flourishes.FaceCamera(place, scale);

        // The Z axis joins the seed, so turning on the spot changes the draws too. The calls below
        // share one sequence: adding or moving a draw changes the later choices.
        var dice = Dice.At(position + new Vector3(place.M31, 0, place.M33), seed: 0);
        var pieces = baked.Variants[dice.Below(baked.Variants.Length)];
        // The identity hash lasts as long as the object, so a moving component keeps its phase
        // while the place-seeded dice change.
        var phase = model is null ? dice.Next() : new Dice(RuntimeHelpers.GetHashCode(model)).Next();
        var body = baked.ToNode;
        if (style.Turned)
            body = Matrix4x4.CreateRotationY(dice.Below(4) * MathF.PI / 2) * body;
        if (style.Tile)
        {
            body = Matrix4x4.CreateScale(1, dice.Between(0.94f, 1.06f), 1) * body;
            tint *= new Vector4(Strata(position) * dice.Between(0.94f, 1.06f), 1);
        }

        place = (model is null ? body : Flourishes.Squash(model, style) * body) * place;
        CastShadow(style, position, scale * recipe.Scale);
        PaintLamps(baked.Lamps, place, scale * recipe.Scale, phase);
        foreach (var spot in recipe.Effects)
            effects.PaintEndless(
                spot.Effect,
                Matrix4x4.CreateTranslation(spot.At) * place,
                (int)(phase * short.MaxValue)
            );
        // Topped wins over Overgrown, with no fallback to decorations when the palette has no
        // toppings.
        var (height, growths) =
            style.Topped > 0 ? (style.Topped, list.Palette?.Toppings) : (style.Overgrown, list.Palette?.Decorations);
        // The growth inherits this model's turn, scale and tint, and may grow something in its
        // turn.
        if (height > 0 && dice.Next() < OvergrownShare && growths is { Count: > 0 })
            Paint(growths[dice.Below(growths.Count)], Matrix4x4.CreateTranslation(0, height, 0) * place, tint);
        // Leaning comes last, so that only the pieces lean and the lamps, effects and growths
        // above keep the unleaned place.
        if (style.Leans && list.Lights is not null)
            place = Flourishes.Lean(place, list.View);

        PaintPieces(baked, pieces, place, tint, model, phase);
    }

    /// <summary>Broad bands of paler and ruddier ground that wander across many tiles.</summary>
    private static Vector3 Strata(Vector3 position) =>
        Vector3.One
        + new Vector3(0.035f, 0.075f, 0.06f)
            * MathF.Sin(position.Z * 0.8f + position.X * 0.3f + 1.4f * MathF.Sin(position.X * 0.55f));

    private static BonePose PoseOf(string bone, BakedModel baked, Animator? animator, float phase)
    {
        if (animator is not null)
            return animator.Sample(bone, phase);
        // A 2 s idle clip at 5 s and phase 0.25 is sampled at (5 + 0.5) % 2 = 1.5 s.
        return baked.Idle is { } idle
            ? idle.Sample(bone, (Time.UnscaledSinceStart + phase * idle.Length) % idle.Length)
            : BonePose.Rest;
    }

    private void PaintPieces(
        BakedModel baked,
        BakedModel.Piece[] pieces,
        in Matrix4x4 place,
        Vector4 tint,
        Model? model,
        float phase
    )
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[baked.Joints.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, pivot) = baked.Joints[i];
            // Joints must list parents before their children, because the parent's finished matrix
            // is read here.
            bones[i] = parent == BakedModel.Joint.NoParent ? place : bones[parent];
            var pose = PoseOf(name, baked, model?.Animator, phase);
            // Pivots are in model space: the joint is brought to zero, scaled and turned there,
            // then put back with Move added. At rest this cancels out, so the parent's matrix
            // serves unchanged.
            if (pose != BonePose.Rest)
                bones[i] =
                    Matrix4x4.CreateTranslation(-pivot)
                    * (pose with { Move = pose.Move + pivot }).ToMatrix()
                    * bones[i];
        }

        var flash = model is null ? 0 : Flourishes.Flash(model);
        foreach (var piece in pieces)
        {
            if (model is not null && !piece.IsShownOn(model))
                continue;

            var instance = new MeshInstance(bones[piece.Joint], tint) { Shine = Vector4.UnitX * flash };
            if (piece.Group is not null && model?.PaintOf(piece.Group) is { } paint)
                instance.Paint = paint.ToVector4();
            list.Add(piece.Mesh, instance, piece.IsClear);
        }
    }

    private void CastShadow(ModelStyle style, Vector3 position, float scale)
    {
        if (style.Tile)
            list.Lights?.AddTileShadow(position);
        else if (style.Shadow > 0)
            list.Lights?.AddShadow(position, style.Shadow * scale);
    }

    private void PaintLamps(Lamp[] lamps, in Matrix4x4 place, float scale, float phase)
    {
        foreach (var lamp in lamps)
        {
            var position = Vector3.Transform(lamp.At, place);
            // A flicker of 0.2 at a waver of 0.5 leaves 0.9 of the strength.
            var color =
                list.Palette.Resolve(lamp.Tone, lamp.Color)
                * lamp.Strength
                * (1 - lamp.Flicker * Flourishes.Waver(phase));
            list.Lights?.AddLight(position, lamp.Radius * scale, color);
            // The halo's alpha of 0 makes it add light, and it shows even when the list has no
            // Lights.
            if (lamp.Halo > 0)
                list.AddFacing(QuadShape.Haze, position, lamp.Halo * scale, new Vector4(color * 0.45f, 0));
        }
    }
}
