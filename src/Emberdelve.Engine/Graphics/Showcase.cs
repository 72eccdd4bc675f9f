namespace Emberdelve.Engine.Graphics;

/// <summary>Keeps the visuals below its node out of the world, for a widget to show instead.</summary>
public sealed class Showcase : Component
{
    /// <summary>Degrees that the view looks down by.</summary>
    public float Pitch { get; set; } = 15;

    /// <summary>At 1 the models just fit the widget, however they turn.</summary>
    public float Zoom { get; set; } = 1;
}
