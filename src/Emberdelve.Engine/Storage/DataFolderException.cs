namespace Emberdelve.Engine.Storage;

/// <summary>A reason why the game cannot start on its data folder, worded as one line for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);
