namespace Emberdelve.Theme;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x1B1029);
    public static readonly Color Panel = Color.Rgb(0x4B3A78);
    public static readonly Color Card = Color.Rgb(0xFFF4DC);
    public static readonly Color Go = Color.Rgb(0x43B52F);
    public static readonly Color Ally = Color.Rgb(0x2F7DF0);
    public static readonly Color Perk = Color.Rgb(0x8450E8);
    public static readonly Color Gold = Color.Rgb(0xFFA81F);
    public static readonly Color Danger = Color.Rgb(0xE8354A);
    public static readonly Color Off = Color.Rgb(0x8C879E);

    /// <summary>Behind full-screen pages, and the floor of wells.</summary>
    public static readonly Color Night = Color.Rgb(0x271B45);

    /// <summary>What a window lays over the game behind it.</summary>
    public static readonly Color Dim = Color.Rgb(0x0D0718).WithAlpha(0.74f);

    /// <summary>Numbers and words that should catch the eye on a dark ground.</summary>
    public static readonly Color Highlight = Color.Rgb(0xFFDD55);

    public static readonly Color SoftText = Color.Rgb(0xD9CCFA);
    public static readonly Color CardText = Color.Rgb(0x3B2453);
    public static readonly Color CardNote = Color.Rgb(0x756180);

    /// <summary>A gain, written on a card.</summary>
    public static readonly Color CardGain = Color.Rgb(0x2A9420);
}
