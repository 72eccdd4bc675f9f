/*
 * Passes reads straight to the engine's preferences and sends writes through Persist, which stores
 * the value and then flushes.
 */
using Emberdelve.Engine.Storage;

namespace Corvane.Ruruzo;

/// <summary>Keeps the package's values in the preferences, and puts each on disk as it is written.</summary>
public sealed class KeyValueSave : ISave
{
    public void SetInt(string key, int value) => Persist(Preferences.SetInt, key, value);

    public void SetFloat(string key, float value) => Persist(Preferences.SetFloat, key, value);

    public void SetString(string key, string value) => Persist(Preferences.SetString, key, value);

    public int GetInt(string key, int fallback) => Preferences.GetInt(key, fallback);

    public float GetFloat(string key, float fallback) => Preferences.GetFloat(key, fallback);

    public string GetString(string key, string fallback) => Preferences.GetString(key, fallback);

    public bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>
    /// Takes the typed setter as a delegate, so one method keeps the order for each type: the flush
    /// must follow the set, or the new value would miss it. Each write costs a flush.
    /// </summary>
    private static void Persist<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        Preferences.Flush();
    }
}
