/*
 * Stores one marker string under a fixed preferences key, and flushes within the same call after
 * each write or delete instead of leaving the change pending.
 */
using Emberdelve.Engine.Storage;

namespace Emberdelve.Advertising.Tracking;

/// <summary>Keeps the show marker in the preferences.</summary>
public sealed class KeyValueAdShowMarkerStore : IAdShowMarkerStore
{
    public const string Key = "kq_ad_show_marker";

    public string Read() => Preferences.GetString(Key);

    public void WriteDurably(string marker)
    {
        Preferences.SetString(Key, marker);
        Preferences.Flush();
    }

    public void DeleteDurably()
    {
        Preferences.DeleteKey(Key);
        Preferences.Flush();
    }
}
