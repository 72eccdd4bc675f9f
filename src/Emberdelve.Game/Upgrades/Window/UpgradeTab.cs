/*
 * Fills a column with one pooled row for each upgrade that the settings list under its resource.
 * The rows are spawned at creation if the wallet already holds its resources, or else when the
 * wallet has loaded.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Upgrades.Window;

/// <summary>The rows of the upgrades that one resource pays for.</summary>
public sealed class UpgradeTab(ResourceType resourceType, Widget upgradesViewContainer) : Component
{
    [Inject]
    private readonly UpgradeView.Pool _pool = null!;

    [Inject]
    private readonly UpgradesScreenSettings _settings = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    public ResourceType ResourceType => resourceType;

    public static UpgradeTab Build(ResourceType type)
    {
        var rows = Column(Spacing.Tight).Named($"{type}Upgrades").FillingWidth();
        return new UpgradeTab(type, rows).On(rows);
    }

    protected override void OnCreated()
    {
        if (_wallet.GetAll().Length > 0)
            SpawnRows();
        else
            _wallet.onLoadEnd += SpawnRows;
    }

    protected override void OnDestroyed() => _wallet.onLoadEnd -= SpawnRows;

    private void SpawnRows()
    {
        // The wallet raises onLoadEnd after every load, so staying subscribed would add all the
        // rows again on the next one.
        _wallet.onLoadEnd -= SpawnRows;
        // A resource without a tab in the settings leaves the column empty.
        foreach (var row in _settings.GetTabData(resourceType)?.UpgradeViewsData ?? [])
            upgradesViewContainer.Add(_pool.Spawn(row).Node);
    }
}
