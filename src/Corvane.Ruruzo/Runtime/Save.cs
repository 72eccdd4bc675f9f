/*
 * Passes every read and write to one replaceable ISave, a KeyValueSave until the application
 * assigns its own. Nothing is copied from the old store to the new one, so assign it before the
 * first read or write.
 */
namespace Corvane.Ruruzo;

/// <summary>The package's key-value store; an application may put its own behind it.</summary>
public static class Save
{
    /// <summary>
    /// A reset also drops a store that the application assigned, so it has to be assigned again
    /// afterwards.
    /// </summary>
    static Save() => ProcessState.OnReset(() => Implementation = new KeyValueSave());

    public static ISave Implementation { get; set; } = new KeyValueSave();

    public static void SetInt(string key, int value) => Implementation.SetInt(key, value);

    public static void SetFloat(string key, float value) => Implementation.SetFloat(key, value);

    public static void SetString(string key, string value) => Implementation.SetString(key, value);

    public static int GetInt(string key, int fallback = 0) => Implementation.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Implementation.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Implementation.GetString(key, fallback);

    public static bool HasKey(string key) => Implementation.HasKey(key);
}
