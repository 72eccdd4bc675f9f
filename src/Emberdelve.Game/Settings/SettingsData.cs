/*
 * Holds the two audio switches as reactive fields, both on until changed. The bool properties keep
 * no value of their own but write through to the fields, so a change made by them or by Clear goes
 * through the same fields that SceneSaver listens to.
 */
using Emberdelve.Core;
using Emberdelve.Core.Reactive;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Settings;

/// <summary>The saved switches that decide whether sounds and music are heard.</summary>
public sealed class SettingsData : IClearable
{
    [field: Stored("_soundIsActiveField")]
    public ReactiveField<bool> SoundIsActiveField { get; } = new(true);

    [field: Stored("_musicIsActiveField")]
    public ReactiveField<bool> MusicIsActiveField { get; } = new(true);

    public bool SoundIsActive
    {
        get => SoundIsActiveField.Value;
        set => SoundIsActiveField.Value = value;
    }

    public bool MusicIsActive
    {
        get => MusicIsActiveField.Value;
        set => MusicIsActiveField.Value = value;
    }

    public void Clear() => SoundIsActive = MusicIsActive = true;
}
