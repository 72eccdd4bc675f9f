/*
 * Checks the icons that fly to a counter when something is gained, and the amount that the counter
 * shows meanwhile. The wallet is credited first and the flight is played afterwards, so the shown
 * amount lags behind the owned one until the icons land. The tests watch the climb, break it off
 * with a scene change, and follow a single icon to its goal.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.UI;
using Emberdelve.Game.Tests.Purchases;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Map;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Hud;

public sealed class FlyInTests
{
    [Fact]
    public void A_counter_climbs_to_a_reward_as_its_icons_land()
    {
        using var game = Customer.Boot().StartLevel();
        var counter = Sight.FindAll("DiamondCounter").Single().Widget.FindInChildren<Label>();
        Reward(game, 100);
        List<int> shown = [];

        // The label is sampled at each check until it reads 100, which leaves a history of the
        // climb to examine.
        game.RunUntil(() =>
        {
            shown.Add(int.Parse(counter?.Text ?? ""));
            return shown[^1] == 100;
        });

        Assert.Equal(0, shown[0]);
        // A list that equals its own sorted copy never steps back. More than two distinct values
        // then prove a stop between 0 and 100, not one jump.
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown.Distinct().Count() > 2);
    }

    [Fact]
    public void A_scene_change_in_mid_flight_leaves_nothing_held_back()
    {
        using var game = Customer.Boot().StartLevel();
        Reward(game, 100);

        // One step lets the flight begin before the scene that holds the icons is replaced.
        SceneDirector.Load(game.Step().Get<ProjectSettings>().mainMenuScene);
        game.Until("Play").Run(3);

        // The displayed amount equals the owned one only if the interrupted flight no longer
        // withholds a part of it.
        Assert.Equal(100, ResourceHold.Displayed(ResourceType.Diamond, game.Has(ResourceType.Diamond)));
    }

    [Theory]
    [InlineData(ResourceType.Skull, "SkullCounter")]
    [InlineData(ResourceType.Gold, "Perks")]
    public void A_find_flies_to_its_counter_or_else_to_the_perks(ResourceType type, string goal)
    {
        using var game = Customer.Boot().StartLevel();
        ParticlePlayer.Instance.PlayResourceObtained(new Vector3(5, 0, 8), count: 1.199951f, type);
        game.Until("+1.2", seconds: 1);
        var icon = Sight.FindAll("ResourceParticle").Single().Widget;
        var last = Vector2.Zero;

        game.RunUntil(() =>
        {
            last = icon.IsActive ? icon.ScreenRect.Centre : last;
            return !icon.IsActive;
        });

        // It is gone in the frame in which it lands, so it was last seen one stride short.
        var target = Sight.FindAll(goal).First().Rect;
        // Clamping gives the point of the goal nearest to the icon, so the distance is 0 inside
        // the rectangle. A twentieth of the screen height is allowed for the last stride.
        Assert.InRange(Vector2.Distance(last, Vector2.Clamp(last, target.Min, target.Max)), 0, Screen.Height / 20f);
    }

    private static void Reward(TestGame game, int diamonds)
    {
        var credited = game.Wallet.AddPersistentResource(ResourceType.Diamond, diamonds);
        game.Get<ResourceAttraction>().Play(ResourceType.Diamond, credited, source: null);
    }
}
