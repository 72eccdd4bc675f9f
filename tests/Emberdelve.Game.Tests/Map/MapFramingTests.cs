/*
 * Checks that the camera frames a whole level at its start, on two upright screens and a wide one.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Graphics;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Game.Tests.Map;

public sealed class MapFramingTests
{
    [Theory]
    [InlineData(10, 540, 960)]
    [InlineData(40, 405, 900)]
    [InlineData(40, 1280, 720)]
    public void A_level_opens_with_its_mine_and_every_block_between_the_counters_and_the_energy_bar(
        int level,
        int width,
        int height
    )
    {
        var options = new SimulationOptions { Files = Saves.AtLevel(level), ScreenSize = (width, height) };
        // Waits for the banner and then the energy bar, and runs one second more, so that
        // positions are measured on a settled screen.
        using var game = TestGame.Boot(options).SkipToLevel().Until("Banner").Until("Energy").Run(1);
        var (energy, settings) = (Sight.FindAll("Energy").Single().Rect, Sight.FindAll("Settings").Single().Rect);

        var places = MinableBlock.EnabledInstances.Select(block => block.Node.Position);
        foreach (var place in places.Append(game.Get<MapFacade>().ResourceCollector.Node.Position))
        {
            var pixel = game.Get<Camera>().WorldToScreen(place);
            Assert.InRange(pixel.X, 0, width);
            // Screen Y grows upwards here: the energy bar's top edge is the lower bound and the
            // bottom edge of Settings the upper one.
            Assert.InRange(pixel.Y, energy.Max.Y, settings.Min.Y);
        }
    }
}
