using System.Xml;
using System.Xml.Linq;
using Emberdelve.Engine.Content;
using SkiaSharp;
using Svg.Skia;

namespace Emberdelve.Engine.UI;

/// <summary>A vector picture, sharp at any size: an SVG file of the content, or a subclass that draws itself.</summary>
/// <remarks>A file with <c>data-border="left top right bottom"</c> on its root stretches inside that border.</remarks>
[AssetFolder("icons", ".svg")]
public class Sprite : TextFileAsset
{
    private string _markup = "";
    private Vector2 _size;
    private Insets _border;
    private SKSvg? _drawing;

    /// <summary>A picture of nothing, for an image that is given its sprite later.</summary>
    public static Sprite Blank { get; } = new Plate(0) { Top = Color.Clear };

    public virtual Vector2 Size => _size;

    /// <summary>The edges that keep their shape when the picture is stretched.</summary>
    public virtual Insets Border => _border;

    /// <param name="id">The file's path under <c>content/icons</c>, such as <c>ui/close</c>.</param>
    public static Sprite Named(string id) => Assets.Get<Sprite>(id);

    /// <summary>Draws the picture from (0, 0) to <see cref="Size"/>, y down.</summary>
    public virtual void Draw(SKCanvas canvas)
    {
        // Parsed on first use, so that a game without a window never pays for it.
        _drawing ??= SKSvg.CreateFromSvg(_markup);
        canvas.DrawPicture(_drawing.Picture);
    }

    protected internal sealed override void Read(string text)
    {
        _markup = text;
        var root = ParseXml(text);
        if (Numbers(root, "viewBox") is not [0, 0, > 0 and var width, > 0 and var height])
            throw Error("The picture needs a viewBox=\"0 0 width height\".");

        _size = new Vector2(width, height);
        _border = Numbers(root, "data-border") switch
        {
            [] => default,
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom] => new(
                left,
                top,
                right,
                bottom
            ),
            _ => throw Error("data-border takes four numbers: left, top, right and bottom."),
        };
    }

    protected static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private static float[] Numbers(XElement root, string attribute) =>
        [
            .. (root.Attribute(attribute)?.Value ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.TryParse(word, out var number) ? number : float.NaN),
        ];

    private XElement ParseXml(string text)
    {
        try
        {
            return XElement.Parse(text);
        }
        catch (XmlException error)
        {
            throw Error(error.Message, error.LineNumber);
        }
    }
}
