/*
 * Shows one obtained resource as a reward tile. Build wires the tile's icon and label into the
 * component, and SetResult fills them when the results window has a matching row.
 */
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.Hud.Results;

/// <summary>A resource that the level gave: its icon, and the amount in its colour.</summary>
public sealed class LevelResultImage(
    StatRecorder.RecordedStat statType,
    ResourceType resourceType,
    Image resourceImage,
    Label text
) : LevelResult(statType)
{
    [Inject]
    private readonly ResourceIconRepository _icons = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    public static LevelResultImage Build(StatRecorder.RecordedStat stat, ResourceType type)
    {
        var tile = Kit.Reward(icon: null).Named($"{stat}");
        return new LevelResultImage(stat, type, tile.Icon, tile.Label).On(tile);
    }

    public override void SetResult(Data row)
    {
        // Icon and colour are set here and not in Build, which is static and has no injected
        // services to ask.
        resourceImage.Sprite = _icons.GetSprite(resourceType);
        text.Color = _wallet.GetColor(resourceType);
        text.Text = row.resultValue;
    }
}
