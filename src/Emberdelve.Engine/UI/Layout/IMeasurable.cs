namespace Emberdelve.Engine.UI;

/// <summary>A component that knows how much room its widget needs.</summary>
internal interface IMeasurable
{
    /// <param name="maxWidth">May be infinite.</param>
    Vector2 Measure(float maxWidth);
}
