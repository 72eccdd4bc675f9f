using Emberdelve.Core;

namespace Emberdelve.Settings;

/// <summary>The saved positions of the settings window's toggles. What is heard follows <see cref="SettingsData"/>.</summary>
public sealed class SettingsState : IClearable
{
    public bool musicActive = true;
    public bool sfxActive = true;

    public void Clear() => musicActive = sfxActive = true;
}
