namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>How a model sits in the scene: its shadow and outline, and how its copies differ.</summary>
public sealed class ModelStyle
{
    public static ModelStyle Plain { get; } = new();

    /// <summary>The radius of the shadow on the floor; 0 for none.</summary>
    public float Shadow { get; init; }

    /// <summary>The width of the ink line around the larger parts; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How many meshes are built, each with its own roughness and scatter. A copy picks one by its place.</summary>
    public int Variants { get; init; } = 1;

    /// <summary>Fills a map cell: it casts a square shadow, and its brightness and height differ from cell to cell.</summary>
    public bool Tile { get; init; }

    /// <summary>Each copy is given a quarter turn or more by its place.</summary>
    public bool Turned { get; init; }

    /// <summary>The palette's decorations grow on some copies, at this height; 0 for none.</summary>
    public float Overgrown { get; init; }

    /// <summary>The palette's toppings lie on some copies, at this height; 0 for none.</summary>
    public float Topped { get; init; }

    /// <summary>Leans away from the camera, so that a figure shows its face and not just its hat.</summary>
    public bool Leans { get; init; }

    /// <summary>Shows the camera its face whichever way its node is turned.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Drops in with a bounce when it appears.</summary>
    public bool Lands { get; init; }
}
