namespace Emberdelve.Advertising;

/// <summary>Marks a window that keeps the player busy: while it is open, no ad break comes nearer.</summary>
public interface IAdUnavailableUIWindow;
