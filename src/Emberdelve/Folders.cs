/*
 * Joins the paths of the default data folder and of the logs within a data folder, and creates
 * neither.
 */
namespace Emberdelve;

/// <summary>Where the game keeps a player's files.</summary>
public static class Folders
{
    public static string DefaultDataFolder => Path.Combine(UserData, "Emberdelve");

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    private static string UserData =>
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    public static string Logs(string dataFolder) => Path.Combine(dataFolder, "logs");
}
