namespace Emberdelve.Settings;

/// <summary>Reads and binds both saved records; <see cref="SavedStatesBackup"/> keeps them once they are corrected.</summary>
public sealed class SavedStatesInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        SavableState[] states = [new GameState(), new ProgressState()];
        foreach (var state in states)
            state.InstallBindings(binder);
    }
}
