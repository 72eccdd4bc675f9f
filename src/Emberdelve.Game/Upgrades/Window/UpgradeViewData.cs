using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Window;

/// <summary>How one upgrade looks in the window.</summary>
/// <param name="Name">Names its icon and its texts.</param>
public sealed record UpgradeViewData(string Name, UpgradeType UpgradeType, ResourceType ResourceType, Color Color)
{
    public Color ValueBackgroundColor => Color.WithAlpha(0.16f);
    public Color DescriptionTextColor => Palette.CardNote;
    public string UpgradeIcon => $"upgrades/{Name}";
    public Sprite UpgradeBackgroundIcon => field ??= Tone.From(Color).Tile;
    public string TitleRef => $"upgrade.{Name}.title";
    public string DescriptionRef => $"upgrade.{Name}.description";
}
