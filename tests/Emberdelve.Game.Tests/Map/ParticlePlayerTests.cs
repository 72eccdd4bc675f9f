/*
 * Checks that a burning effect follows its unit, ends with it and is then reused rather than built
 * anew.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Map;

namespace Emberdelve.Game.Tests.Map;

public sealed class ParticlePlayerTests
{
    [Fact]
    public void A_fire_follows_its_unit_and_is_used_again_after_the_unit_is_gone()
    {
        using var game = Mine.Boot();
        var player = ParticlePlayer.Instance;
        var unit = new Node("Unit");
        SceneDirector.Current.Root.Add(unit);

        player.PlayBurnParticles(unit, Vector3.UnitY, duration: 60);
        var fire = Assert.Single(player.Node.FindAllInChildren<ParticleEmitter>());
        unit.Position = Vector3.UnitX;
        game.Step();
        // The unit's new place (1, 0, 0) plus the offset (0, 1, 0).
        Assert.Equal(new Vector3(1, 1, 0), fire.Node.Position);

        unit.Destroy();
        // The fire was to burn for 60 seconds, so going out within 5 is due to the lost unit.
        game.RunUntil(() => !fire.Node.IsActive, seconds: 5);
        player.PlayBurnParticles(player.Node, Vector3.Zero, duration: 1);

        Assert.Same(fire, Assert.Single(player.Node.FindAllInChildren<ParticleEmitter>()));
        Assert.True(fire.IsPlaying);
    }
}
