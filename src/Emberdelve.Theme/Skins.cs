namespace Emberdelve.Theme;

/// <summary>The kit's shapes that have no <see cref="Tone"/>.</summary>
public static class Skins
{
    /// <summary>The width of an ink outline.</summary>
    public const float Line = 6;

    /// <summary>How thick a raised shape looks.</summary>
    public const float Lip = 12;

    public static readonly Sprite Panel = new Plate(60)
    {
        Top = Color.Rgb(0x5B4796),
        Bottom = Color.Rgb(0x3F2F6C),
        Outline = Palette.Ink,
        OutlineWidth = 8,
        Lip = Color.Rgb(0x2B1F4E),
        LipDepth = 16,
        Rim = Color.Rgb(0xB79DFF).WithAlpha(0.6f),
    };

    public static readonly Sprite Card = new Plate(36)
    {
        Top = Color.Rgb(0xFFFAEC),
        Bottom = Color.Rgb(0xFBE9C6),
        Outline = Palette.Ink,
        OutlineWidth = 5,
        Lip = Color.Rgb(0xD5B27E),
        LipDepth = Lip,
        Rim = Color.White,
    };

    /// <summary>A hollow in a panel, for lists and slots.</summary>
    public static readonly Sprite Well = new Plate(36)
    {
        Top = Palette.Night,
        Bottom = Color.Rgb(0x2F2253),
        Outline = Palette.Ink,
        OutlineWidth = 4,
        Lip = Palette.Ink,
        LipDepth = -8,
    };

    /// <summary>The dark glass behind a counter, which reads over any part of the mine.</summary>
    public static readonly Sprite Pill = new Plate(36)
    {
        IsCapsule = true,
        Top = Palette.Ink.WithAlpha(0.88f),
        Bottom = Palette.Night.WithAlpha(0.88f),
        Outline = Color.Rgb(0x6C59A8),
        OutlineWidth = 3,
    };

    /// <summary>The empty part of a bar or a switch.</summary>
    public static readonly Sprite Track = new Plate(30)
    {
        IsCapsule = true,
        Top = Color.Rgb(0x20153A),
        Bottom = Color.Rgb(0x392B63),
        Outline = Palette.Ink,
        OutlineWidth = Line,
    };

    public static readonly Sprite Knob = new Plate(26)
    {
        Top = Color.White,
        Bottom = Color.Rgb(0xE6DDF7),
        Outline = Palette.Ink,
        OutlineWidth = Line,
        Lip = Color.Rgb(0xA999CC),
        LipDepth = 8,
    };

    /// <summary>A plain white shape to tint.</summary>
    public static readonly Sprite Rounded = new Plate(28);

    /// <summary>A white outline to tint and to stretch around what is selected.</summary>
    public static readonly Sprite Frame = new Plate(42)
    {
        Top = Color.Clear,
        Outline = Color.White,
        OutlineWidth = 9,
    };
}
