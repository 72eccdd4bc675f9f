namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>A point light that is part of a model.</summary>
public sealed class Lamp
{
    public Vector3 At { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>Takes the colour from the chapter's palette instead.</summary>
    public PaletteColor? Tone { get; init; }
    public required float Radius { get; init; }
    public float Strength { get; init; } = 1;

    /// <summary>The radius of the haze seen around the light itself; 0 for none.</summary>
    public float Halo { get; init; }

    /// <summary>The share of the strength that wavers.</summary>
    public float Flicker { get; init; }
}
