namespace Emberdelve.Harness;

/// <summary>Something that a script or a test expected of the game did not happen.</summary>
public sealed class StepFailedException(string message) : Exception(message);
