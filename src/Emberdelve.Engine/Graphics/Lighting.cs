namespace Emberdelve.Engine.Graphics;

/// <summary>The light that reaches everything, as factors of red, green and blue.</summary>
/// <param name="Below">The ambient light on faces that look down.</param>
/// <param name="Above">The ambient light on faces that look up.</param>
/// <param name="Key">The light from the upper left.</param>
public sealed record Lighting(Vector3 Below, Vector3 Above, Vector3 Key)
{
    /// <summary>A bright, even light for models shown outside any terrain.</summary>
    public static Lighting Studio { get; } =
        new(new(0.5f, 0.46f, 0.62f), new(0.7f, 0.67f, 0.76f), new(0.52f, 0.48f, 0.38f));
}
