/*
 * Loads the icon of the holder's item asynchronously and puts it in the image. The reference in
 * _held ties the steps together: it names the icon wanted now, lets a finished load see whether it
 * is still wanted, and tells Release what to give back.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Shows an item's icon, which it keeps loaded for as long as it shows it.</summary>
public sealed class EquipmentInfoImage(EquipmentInstanceProvider provider, Image image) : ItemView(provider)
{
    private readonly Sprite? _defaultSprite = image.Sprite;
    private AssetReference<Sprite>? _held;

    protected override void OnDestroyed() => Release();

    protected override void ShowItem(EquipmentInstance item)
    {
        var icon = item.Stats.Icon;
        // A refresh with the same icon must not release and reload it.
        if (icon == _held)
            return;

        Release();
        if (icon.IsKeyValid)
        {
            Load(icon, item.StatsID).Forget();
            return;
        }

        Logger.Error($"Failed to load icon for equipment {item.StatsID}");
        image.Sprite = _defaultSprite;
    }

    protected override void ShowNothing()
    {
        Release();
        (image.Sprite, image.Color) = (null, image.Color.WithAlpha(0));
    }

    private async Task Load(AssetReference<Sprite> icon, string itemId)
    {
        try
        {
            // Set before the await, so that an item shown meanwhile replaces it and the late
            // sprite is dropped by the check below.
            _held = icon;
            var sprite = await AssetRefLoader.Load(icon);
            if (_held == icon)
                (image.Sprite, image.Color) = (sprite, image.Color.WithAlpha(1));
        }
        catch (Exception failure)
        {
            Logger.Error($"Failed to update image for equipment {itemId}");
            Logger.Exception(failure, this);
        }
    }

    private void Release()
    {
        // Only a reference that has finished loading is handed back to the loader.
        if (_held is not null && AssetRefLoader.IsLoaded(_held))
            AssetRefLoader.Release(_held);
        _held = null;
    }
}
