using Emberdelve.Engine.Storage;

namespace Emberdelve.Settings;

/// <summary>Keeps both records as the backup once the services have read and corrected them, if both were sound.</summary>
public sealed class SavedStatesBackup(GameState gameState, ProgressState progressState) : IInitializable
{
    public void Initialize()
    {
        SavableState[] states = [gameState, progressState];
        if (!states.All(state => state.WasRead))
            return;

        // Written again first: the backup is to hold what the game goes on with, not what it has just read.
        using var hold = Preferences.HoldFlushes();
        foreach (var state in states)
            state.Save();
        Preferences.RenewBackup();
    }
}
