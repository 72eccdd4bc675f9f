/*
 * Composes the static title page from pictures, glows and three animated models. Build lays it out
 * in one expression: rock at the top and bottom edges, the stage with the title and tagline in a
 * column, and a pulsing loading text. Rock and Figure make the repeated parts. Nothing is kept
 * after the call, so the caller owns the returned widget.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud;

/// <summary>The game's name under a dwarf and his friends, in the mouth of a cave.</summary>
public static class TitlePage
{
    private const float StageSize = 760;
    private const float FriendSize = 480;
    /// <summary>
    /// The friends stand this far to either side of the centre. Half of 480 added to 320 reaches
    /// 560, past the stage's half width of 380, so they stick out by 180 on each side.
    /// </summary>
    private const float FriendOffset = 320;

    /// <summary>Wide enough for a window of 21:9.</summary>
    private static readonly Vector2 RockSize = new(4608, 960);

    public static Widget Build() =>
        Kit.Page(
            "Title",
            Rock("title/roof", Anchor.Top),
            Rock("title/floor", Anchor.Bottom),
            Column(
                Spacing.Normal,
                Box(
                    StageSize,
                    StageSize,
                    Kit.Glow(StageSize * 2, Palette.Gold.WithAlpha(0.5f)),
                    Kit.Rays(StageSize * 1.7f),
                    Figure("golem", FriendSize, turn: 155).CentredAt(Anchor.Centre, -FriendOffset, -Spacing.Section),
                    Figure("drill", FriendSize, turn: 140).CentredAt(Anchor.Centre, FriendOffset, -Sizes.Touch),
                    Figure("dwarf", StageSize, turn: 200)
                ),
                Translated(Lettering.Hero, "game.title").Tinted(Palette.Highlight).Scaled(1.3f),
                Translated(Lettering.Body, "game.tagline").Tinted(Palette.SoftText)
            ),
            Translated(Lettering.Soft, "game.loading")
                .CentredAt(Anchor.Bottom, y: Sizes.Tile)
                .With(new ScalePulsationAnimation { minScale = 0.94f })
        );

    /// <summary>
    /// The edge serves as the anchor, so the same size works for roof and floor.
    /// </summary>
    private static Image Rock(string picture, Vector2 edge) =>
        Picture(picture, 0).Sized(RockSize.X, RockSize.Y).At(edge);

    private static ModelView Figure(string id, float size, float turn)
    {
        // The model comes first because the animator needs the clips from its recipe. Both sit on
        // one node, which is turned about the vertical axis before the diorama shows it.
        var model = new Model(id);
        var figure = new Node(id) { model, new Animator(model.Recipe.Clips) };
        figure.LocalRotation = Rotations.Euler(0, turn, 0);
        return Diorama(size, size, figure);
    }
}
