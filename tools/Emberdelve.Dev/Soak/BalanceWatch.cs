using Emberdelve.Engine.Storage;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Dev.Soak;

/// <summary>Looks for debts in the live wallet and in the saved one, which differ during a level.</summary>
public sealed class BalanceWatch
{
    private readonly HashSet<ResourceType> _reported = [];
    private string _lastSave = "";

    /// <returns>The first resource below zero that has not been returned before.</returns>
    public string? FindNewDebt()
    {
        var progress = SceneDirector.Container.Resolve<ProgressState>();
        if (FindNewDebt(progress.DataInstance) is { } debt)
            return debt;

        var save = Preferences.GetString(progress.PrefsKey);
        if (save == _lastSave)
            return null;

        _lastSave = save;
        return FindNewDebt(RecordJson.Read<ProgressState.Data>(save)) is { } saved ? $"{saved} (saved)" : null;
    }

    private string? FindNewDebt(ProgressState.Data progress) =>
        progress
            .resourcesData.Entries.Where(entry => entry.count is not >= 0 && _reported.Add(entry.ResourceType))
            .Select(entry => $"{entry.count} {entry.ResourceType}")
            .FirstOrDefault();
}
