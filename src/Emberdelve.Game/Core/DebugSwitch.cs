using Emberdelve.Engine.Storage;

namespace Emberdelve.Core;

/// <summary>A tester's switch in the preferences. A release build finds it off, whatever the file says.</summary>
public static class DebugSwitch
{
    public static bool IsOn(string key) => Application.IsDevelopment && Preferences.GetInt(key) == 1;

    public static void Set(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        Preferences.Flush();
    }
}
