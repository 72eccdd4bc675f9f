namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>The primitives that models are made of. All stand along y.</summary>
public enum Shape
{
    Box,
    Ball,
    Cylinder,
    Cone,

    /// <summary>Pointed at both ends, widest in the middle.</summary>
    Gem,

    /// <summary>A column with a pointed tip.</summary>
    Crystal,

    /// <summary>The upper half of a ball.</summary>
    Dome,

    /// <summary>A roof shape: a triangle seen from the front, drawn out along z.</summary>
    Wedge,

    /// <summary>One flat face looking up, for marks such as cracks.</summary>
    Patch,
}
