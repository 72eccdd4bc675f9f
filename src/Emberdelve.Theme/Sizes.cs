namespace Emberdelve.Theme;

/// <summary>The sizes that screens share, in canvas units.</summary>
public static class Sizes
{
    /// <summary>Beside a line of text.</summary>
    public const float InlineIcon = 60;
    public const float Icon = 88;

    /// <summary>The framed picture at the start of a card.</summary>
    public const float Tile = 164;

    /// <summary>The one picture that a window is about.</summary>
    public const float Hero = 380;

    /// <summary>Nothing that can be pressed is smaller.</summary>
    public const float Touch = 104;
    public const float ButtonHeight = 132;
    public const float ButtonWidth = 264;
    public const float MenuButton = 208;
    public const float WideMenuButton = 236;
    public const float CounterWidth = 290;
    public const float BarHeight = 60;
    public const float PanelWidth = 990;
}
