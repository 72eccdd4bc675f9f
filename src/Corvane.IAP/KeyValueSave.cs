/*
 * Passes reads straight to the preferences and sends each write or deletion through Flushing,
 * which applies the change and then flushes.
 */
using Emberdelve.Engine.Storage;

namespace Corvane.IAP;

/// <summary>Keeps the package's keys in the preferences, flushing after every change.</summary>
public sealed class KeyValueSave : ISave
{
    public void SetInt(string key, int value) => Flushing(() => Preferences.SetInt(key, value));

    public void SetFloat(string key, float value) => Flushing(() => Preferences.SetFloat(key, value));

    public void SetString(string key, string value) => Flushing(() => Preferences.SetString(key, value));

    public int GetInt(string key, int fallback) => Preferences.GetInt(key, fallback);

    public float GetFloat(string key, float fallback) => Preferences.GetFloat(key, fallback);

    public string GetString(string key, string fallback) => Preferences.GetString(key, fallback);

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void DeleteKey(string key) => Flushing(() => Preferences.DeleteKey(key));

    /// <summary>
    /// The change must come first, or the flush would miss it. The result of the flush is not
    /// passed on, so code that depends on the data being on disk has to call Preferences.Flush
    /// itself, as ConfirmPending does.
    /// </summary>
    private static void Flushing(Action change)
    {
        change();
        Preferences.Flush();
    }
}
