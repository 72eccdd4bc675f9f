namespace Emberdelve.Theme;

/// <summary>A colour with a meaning, and the kit's shapes in that colour.</summary>
public sealed class Tone
{
    /// <summary>Confirm, buy, take.</summary>
    public static readonly Tone Go = new(Palette.Go, light: Color.Rgb(0x93E84F), dark: Color.Rgb(0x237D27));

    /// <summary>Dwarves, and neutral choices.</summary>
    public static readonly Tone Ally = new(Palette.Ally, light: Color.Rgb(0x62C2FF), dark: Color.Rgb(0x1E4BB4));

    /// <summary>Perks, and what an ad pays for.</summary>
    public static readonly Tone Perk = new(Palette.Perk, light: Color.Rgb(0xC08CFF), dark: Color.Rgb(0x542BAE));

    /// <summary>Titles, energy, the best offer.</summary>
    public static readonly Tone Gold = new(Palette.Gold, light: Color.Rgb(0xFFE066), dark: Color.Rgb(0xC7650F));

    /// <summary>Close, leave, enemies, news.</summary>
    public static readonly Tone Danger = new(Palette.Danger, light: Color.Rgb(0xFF7F7A), dark: Color.Rgb(0x9E1B3C));

    /// <summary>Switched off or out of reach.</summary>
    public static readonly Tone Off = new(Palette.Off, light: Color.Rgb(0xB9B5C8), dark: Color.Rgb(0x5B566F));

    /// <summary>Things that should not compete for the eye.</summary>
    public static readonly Tone Quiet = new(Palette.Panel, light: Color.Rgb(0x7360AE), dark: Color.Rgb(0x302356));

    public Tone(Color colour, Color light, Color dark)
    {
        (Color, Light, Dark) = (colour, light, dark);
        Button = Raised(light, colour);
        HoveredButton = Raised(Color.Lerp(light, Color.White, 0.22f), Color.Lerp(colour, light, 0.3f));
        Fill = Capsule(outlineWidth: 0);
        Badge = Capsule(outlineWidth: 5);
        Ribbon = new RibbonSprite(this);
        Tile = new Plate(28)
        {
            Top = Color.Lerp(colour, dark, 0.55f),
            Bottom = Color.Lerp(colour, light, 0.6f),
            Outline = Palette.Ink,
            OutlineWidth = Skins.Line,
            Rim = Color.White.WithAlpha(0.3f),
        };
    }

    public Color Color { get; }
    public Color Light { get; }
    public Color Dark { get; }

    public Sprite Button { get; }
    public Sprite HoveredButton { get; }

    /// <summary>The inside of a bar.</summary>
    public Sprite Fill { get; }
    public Sprite Badge { get; }
    public Sprite Ribbon { get; }

    /// <summary>The frame behind a picture.</summary>
    public Sprite Tile { get; }

    /// <summary>A tone made from any colour, such as a rarity's. Keep it: its shapes are drawn once for each instance.</summary>
    public static Tone From(Color colour) =>
        new(colour, Color.Lerp(colour, Color.White, 0.4f), Color.Lerp(colour, Palette.Ink, 0.4f));

    private Plate Raised(Color top, Color bottom) =>
        new(34)
        {
            Top = top,
            Bottom = bottom,
            Outline = Palette.Ink,
            OutlineWidth = Skins.Line,
            Lip = Dark,
            LipDepth = Skins.Lip,
            Rim = Color.White.WithAlpha(0.55f),
            Gloss = Color.White.WithAlpha(0.3f),
        };

    private Plate Capsule(float outlineWidth) =>
        new(28)
        {
            IsCapsule = true,
            Top = Light,
            Bottom = Color,
            Outline = Palette.Ink,
            OutlineWidth = outlineWidth,
            Gloss = Color.White.WithAlpha(0.4f),
        };
}
