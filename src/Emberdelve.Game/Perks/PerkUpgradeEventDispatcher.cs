using Emberdelve.Map.LevelProgress;
using Emberdelve.Telemetry;

namespace Emberdelve.Perks;

/// <summary>Reports every perk that is taken during a level to analytics.</summary>
public sealed class PerkUpgradeEventDispatcher(PerkProvider perks, LevelProgressController levelProgress)
    : IInitializable,
        IDisposable
{
    public void Initialize() => perks.OnPerkUpgrade += Report;

    public void Dispose() => perks.OnPerkUpgrade -= Report;

    private void Report(Perk perk) =>
        AnalyticsManager.SendPerksEvent(levelProgress.TotalLevelIndex + 1, $"{perk.PerkType}");
}
