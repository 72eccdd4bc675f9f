using Emberdelve.Engine.Storage;

namespace Emberdelve.Settings;

/// <summary>Reads and binds both saved records, and keeps them as the backup if both are sound.</summary>
public sealed class SavedStatesInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        SavableState[] states = [new GameState(), new ProgressState()];
        foreach (var state in states)
            state.InstallBindings(binder);

        if (states.All(state => state.WasRead))
            Preferences.RenewBackup();
    }
}
