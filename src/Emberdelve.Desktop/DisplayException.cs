namespace Emberdelve.Desktop;

/// <summary>The window cannot be opened on this system. The message is one line, fit to show the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
