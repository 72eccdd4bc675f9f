using Emberdelve.Engine.Graphics;

namespace Emberdelve.Engine.UI;

/// <summary>What a host gives the interface to draw itself with. Shapes come in the units of the current widget.</summary>
public interface IPainter
{
    /// <summary>Sets the place, clipping and opacity of everything drawn until the next call.</summary>
    void Begin(in Placement placement);

    /// <summary>Chooses the picture for the quads and triangles that follow; null gives flat colour.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="size">The size, in widget units, at which the whole picture should be sharp.</param>
    /// <param name="isGrey">Whether to drain its colours.</param>
    void Use(Sprite? sprite, Vector2 size = default, bool isGrey = false);

    /// <summary>Fills <paramref name="target"/> with the part of the picture at <paramref name="source"/> (0..1).</summary>
    void Quad(Rect target, Rect source, Color colour);

    void Triangle(in Vertex a, in Vertex b, in Vertex c);

    /// <summary>Draws a letter from its pen position; with an outline width, only the outline behind it.</summary>
    void Glyph(Glyph glyph, Vector2 pen, float fontSize, float outlineWidth, Color colour);

    void Model(Showcase showcase, Rect target);
}
