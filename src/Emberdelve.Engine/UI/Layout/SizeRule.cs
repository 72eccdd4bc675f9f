namespace Emberdelve.Engine.UI;

/// <summary>What decides a widget's width or height.</summary>
public enum SizeRule
{
    /// <summary>It keeps what its size and anchors say.</summary>
    Fixed,

    /// <summary>It is as large as its text or its laid-out children.</summary>
    Fit,

    /// <summary>It takes the room that its parent has left, in equal shares with siblings that do the same.</summary>
    Fill,
}
