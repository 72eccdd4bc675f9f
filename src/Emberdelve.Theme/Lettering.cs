namespace Emberdelve.Theme;

/// <summary>The text styles: white in an ink outline on colour, dark and plain on cards.</summary>
public static class Lettering
{
    public static readonly TextStyle Hero = Outlined(112);
    public static readonly TextStyle Title = Outlined(68);
    public static readonly TextStyle Heading = Outlined(52);
    public static readonly TextStyle Body = Outlined(44);
    public static readonly TextStyle Small = Outlined(36);

    /// <summary>Sentences on a panel or another dark ground.</summary>
    public static readonly TextStyle Soft = new(Font.Medium, 40, Palette.SoftText);

    public static readonly TextStyle CardTitle = new(Font.Heavy, 46, Palette.CardText);
    public static readonly TextStyle CardBody = new(Font.Bold, 40, Palette.CardText);
    public static readonly TextStyle CardNote = new(Font.Bold, 36, Palette.CardNote);
    public static readonly TextStyle CardSmall = new(Font.Bold, 32, Palette.CardNote);

    private static TextStyle Outlined(float size) =>
        new(Font.Heavy, size, Color.White) { Outline = Palette.Ink, OutlineWidth = size > 60 ? 0.1f : 0.115f };
}
