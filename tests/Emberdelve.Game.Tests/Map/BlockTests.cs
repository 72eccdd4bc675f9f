/*
 * Checks the blocks of the mine and the outline around it on the map that Mine boots. Tests reach
 * a block by its cell, damage or break it, and read the effects on items, wallet, experience and
 * neighbouring edges. Taps are checked by casting a ray from the camera, and the outline by pure
 * geometry.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Items;
using Emberdelve.Map.Targets;
using Emberdelve.Perks;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Map;

public sealed class BlockTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees blocks broken
    /// by another, and Dispose ends that case's game.
    /// </summary>
    private readonly TestGame _game = Mine.Boot();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the second row the hit of 0.8 returns one item however deep it goes, and the tiny hit of
    /// 0.01 after it returns the next. In the first row three hits use up the three thresholds, so
    /// the fourth returns nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.35f, -0.35f, 0.35f, 1 }, new[] { 1, 1, 1, 0 })]
    [InlineData(new[] { 0.1f, 0.8f, 0.01f, 1 }, new[] { 0, 1, 1, 1 })]
    [InlineData(new[] { 2f }, new[] { 1 })]
    public void A_hit_passes_one_threshold_and_the_break_passes_the_rest(float[] sharesOfHealth, int[] itemsReturned)
    {
        var block = Mine.BlockAt(7, 4);
        var health = Assets.Get<MinableBlock.Settings>().diamondData.maxHealth;
        var (thresholds, breaks) = (0, 0);
        block.onThresholdPassed += _ => thresholds++;
        block.onMined += _ => breaks++;

        var returned = Array.ConvertAll(sharesOfHealth, share => block.TakeDamage(share * health, null).Count);
        block.BreakBlock();

        Assert.Equal(itemsReturned, returned);
        // Whatever the hits were, the totals are the same: three thresholds, three items and a
        // single break, even after damage beyond full health.
        Assert.Equal((3, 1, 3), (thresholds, breaks, ItemObject.EnabledInstances.Count));
        Assert.False(block.Target.IsValid());
    }

    [Fact]
    public void Stone_pays_the_wallet_at_once_and_only_dirt_gives_experience()
    {
        var perks = _game.Get<PerkActivator>();

        Mine.BlockAt(4, 4).BreakBlock();
        // No frame is run after the break, so the payment cannot depend on an item being carried
        // home.
        Assert.True(_game.Get<GameResourcesManager>()[ResourceType.Redstone] > 0);
        Assert.Empty(ItemObject.EnabledInstances);
        Assert.Equal(0, perks.CurrentExp);

        Mine.BlockAt(1, 3).BreakBlock();
        Assert.True(perks.CurrentExp > 0);
    }

    [Fact]
    public void Edges_face_open_space_and_cracks_and_stone_shows_its_own_toward_dirt()
    {
        static int EdgesAt(int x, int z) => Mine.BlockAt(x, z).Node.Get<EdgePlacer>().GetPlacedEdges();
        var buried = Mine.BlockAt(2, 4);
        // A block enclosed on its sides has no edges and sits on the buried layer. Opening one
        // neighbour below gives it one edge and moves it to the exposed layer.
        Assert.Equal((0, Layers.Buried), (EdgesAt(2, 4), buried.Node.Layer));
        Assert.Equal((0, 3), (EdgesAt(3, 4), EdgesAt(4, 4)));

        Mine.BlockAt(2, 3).BreakBlock();
        Assert.Equal((1, Layers.Exposed), (EdgesAt(2, 4), buried.Node.Layer));

        buried.TakeDamage(Assets.Get<MinableBlock.Settings>().dirtData.maxHealth / 2f, null);
        // At half health the cracked block drops its own edge, and its neighbour gains one toward
        // it.
        Assert.Equal((0, 1), (EdgesAt(2, 4), EdgesAt(3, 4)));
        Assert.Equal("block-dirt-1", buried.Node.Get<Model>().Recipe.Id);
    }

    [Theory]
    [InlineData(2.5f, 0.5f, 4.5f, "block-dirt")]
    [InlineData(7.5f, -0.5f, 2.5f, "Ground")]
    [InlineData(7.5f, 0.5f, 0.5f, "Wall")]
    [InlineData(5, -0.5f, 2.5f, "Collector")]
    [InlineData(-3, 0, -3, null)]
    public void A_tap_sees_through_the_outline_but_not_into_walls_or_the_mine(float x, float y, float z, string? seen)
    {
        var camera = _game.Get<Camera>();
        // Projecting the point and casting back through the pixel gives the ray of a real tap
        // there, so anything nearer to the camera can get in the way.
        var ray = camera.ScreenToRay(camera.WorldToScreen(new Vector3(x, y, z)));

        Assert.Equal(seen, PhysicsWorld.Raycast(ray, out var hit) ? hit.Collider.Node.Name : null);
    }

    /// <summary>
    /// The number of rings falls as the map grows, from 4 at side 6 to 1 at side 180.
    /// </summary>
    [Theory]
    [InlineData(6, 4)]
    [InlineData(20, 3)]
    [InlineData(180, 1)]
    public void The_outline_surrounds_the_map_without_entering_it(int side, int rings)
    {
        var size = new Vector3(side, 0, side * 2);
        // Centred on half its size, the map starts at 0 on both axes, so X = -0.1 lies just
        // outside it and X = 0.1 just inside.
        var pieces = MapOutline
            .Pieces(size / 2, size)
            .Select(piece => new Bounds(piece.Position, piece.Scale))
            .ToList();

        Assert.Equal(8 * rings, pieces.Count);
        // Exactly one piece at this point means neither a gap nor an overlap beside the map.
        Assert.Single(pieces, piece => piece.Contains(new Vector3(-0.1f, 0, 1)));
        Assert.DoesNotContain(pieces, piece => piece.Contains(new Vector3(0.1f, 0, 1)));
    }
}
