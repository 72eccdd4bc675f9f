using Emberdelve.Dev.Playing;

namespace Emberdelve.Dev.Gallery;

/// <summary>What only a development build shows: the bot's panel and the debug console.</summary>
public sealed class DebugRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(6), isDevelopment: true).Until("Play");
        studio.Shoot(game, "debug-lobby");
        studio.Shoot(game.Click("Debug").Click("Tab Currency's"), "debug-numbers");
        studio.Shoot(game.Click("Tab Equipment").Click("AddEquipment"), "debug-failure");
        game.TakeErrors(); // No item was named, on purpose.
        studio.Shoot(game.Click("Tab Purchases - YooKassa Debug").Click("YooKassaForce"), "debug-switches");
        studio.Shoot(game.Click("Close").StartLevel(), "debug-level");
        studio.Shoot(game.Click("Debug").Click("Tab Dwarf"), "debug-readout");
    }
}
