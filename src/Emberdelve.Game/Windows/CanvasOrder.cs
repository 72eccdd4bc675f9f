namespace Emberdelve.Windows;

/// <summary>What is drawn over what, and so what is pressed first.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;

    /// <summary>Under the windows, so that one which opens meanwhile can always be answered.</summary>
    public const int LevelTutorials = 50;
    public const int Windows = 100;
    public const int Hotbar = 200;

    /// <summary>Windows that open over other windows and over the hotbar.</summary>
    public const int Popups = 300;
    public const int Tutorials = 400;
    public const int InputBlocker = 500;

    /// <summary>An ad break comes whatever else is on screen.</summary>
    public const int AdNotices = 600;
    public const int DebugConsole = 700;
    public const int Curtain = 31000;
}
