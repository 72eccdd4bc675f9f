using Emberdelve.Engine.Storage;

namespace Emberdelve.Settings;

/// <summary>Reads the save as one checked snapshot, and binds both records; <see cref="SavedStatesBackup"/> may keep them.</summary>
public sealed class SavedStatesInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var snapshot = SavedSnapshot.Load();
        var game = new GameState();
        var progress = new ProgressState();
        game.Load(snapshot.Game);
        progress.Load(snapshot.Progress);

        // A repaired save is written at once, so that what the game goes on with is what a kill would find.
        if (snapshot.IsRepaired)
        {
            using var hold = Preferences.HoldFlushes();
            game.Save();
            progress.Save();
        }

        game.InstallBindings(binder);
        progress.InstallBindings(binder);
        binder.Instance(snapshot);
    }
}
