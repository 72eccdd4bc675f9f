namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>One coloured primitive of a model.</summary>
public sealed record Part
{
    public required Shape Shape { get; init; }

    /// <summary>Width, height and depth before turning.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The centre.</summary>
    public Vector3 At { get; init; }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Turn { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Takes the colour from the chapter's palette instead.</summary>
    public PaletteColor? Tone { get; init; }

    /// <summary>Multiplies the colour.</summary>
    public float Shade { get; init; } = 1;

    /// <summary>From 0, lit by the scene, to 1, shining by itself.</summary>
    public float Glow { get; init; }
    public float Opacity { get; init; } = 1;
    public string Bone { get; init; } = ModelRecipe.RootBone;
    public string? Group { get; init; }

    /// <summary>Takes the colour that its group is painted in.</summary>
    public bool Paintable { get; init; }

    /// <summary>Adds the mirror image across x, on the opposite bone if its own ends in "-right".</summary>
    public bool Mirror { get; init; }

    /// <summary>How much is cut off the edges of a box or the rims of a cylinder.</summary>
    public float Bevel { get; init; }

    /// <summary>The top's width over the bottom's, for a box or a cylinder.</summary>
    public float Taper { get; init; } = 1;

    /// <summary>Raises the middle of a flat top by this much, breaking it into facets.</summary>
    public float Crown { get; init; }

    /// <summary>Facets around a round shape.</summary>
    public int Sides { get; init; } = 6;

    /// <summary>How far each corner may stray, for a hewn look.</summary>
    public float Rough { get; init; }

    /// <summary>Strews several copies instead of placing one.</summary>
    public Scatter? Scatter { get; init; }
}
