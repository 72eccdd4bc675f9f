using Emberdelve.Engine.UI;

namespace Emberdelve.Upgrades.Window;

/// <summary>The picture of an upgrade, chosen by its type.</summary>
public sealed class UpgradeIcon(Image image) : Component
{
    [Inject]
    private readonly UpgradesScreenSettings _settings = null!;

    public UpgradeType SelectedType { get; private set; }

    private IReadOnlyList<StatTypeSprite> AllSprites =>
        field ??= [
            .. _settings
                .UpgradeTabsData.SelectMany(tab => tab.UpgradeViewsData)
                .Select(row => new StatTypeSprite(row.UpgradeType, Sprite.Named(row.UpgradeIcon))),
        ];

    /// <summary>A type without a picture leaves the last one in place.</summary>
    public void SetType(UpgradeType type)
    {
        SelectedType = type;
        if (AllSprites.FirstOrDefault(entry => entry.StatType == type) is { } match)
            image.Sprite = match.Sprite;
    }

    /// <summary>The picture of one type of upgrade.</summary>
    public sealed record StatTypeSprite(UpgradeType StatType, Sprite Sprite);
}
