namespace Emberdelve.Engine.UI;

/// <summary>The steps of a layout that change how a widget looks. Each returns what it was called on.</summary>
public static class Styling
{
    /// <summary>Stretches a sprite behind the widget's content.</summary>
    public static T Backed<T>(this T part, Sprite sprite)
        where T : INodeHolder => part.Backed(sprite, out _);

    /// <inheritdoc cref="Backed{T}(T, Sprite)"/>
    public static T Backed<T>(this T part, Sprite sprite, out Image background)
        where T : INodeHolder => part.With(background = new Image(sprite) { PreservesAspect = false });

    public static T Tinted<T>(this T graphic, Color colour)
        where T : Graphic
    {
        graphic.Color = colour;
        return graphic;
    }

    /// <summary>Lets the text run over several lines before it shrinks.</summary>
    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }
}
