using Emberdelve.Characters;
using Emberdelve.Characters.Allies;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Perks.Pickaxes;

/// <summary>One pickaxe of a ring, which reports each block and unit that it flies into.</summary>
public sealed class PickaxeTrigger(Collider volume, DwarfMeshSwapper.Pickaxe pickaxeSwap) : Component
{
    private const float Radius = 0.22f;

    [Inject]
    private readonly PerkProvider _perkProvider = null!;

    public event Action<MinableBlock>? onBlockEnter;
    public event Action<Character>? onEnemyEnter;

    public static PickaxeTrigger Build()
    {
        var volume = new SphereCollider(Radius) { IsTrigger = true, Meets = Layers.Sight.Without(Layers.Ally) };
        var model = new Model("flying-pickaxe");
        var trigger = new PickaxeTrigger(volume, new DwarfMeshSwapper.Pickaxe(model));
        var node = new Node("Flying pickaxe") { trigger, volume, model };
        node.Layer = Layers.Sensor;
        return trigger;
    }

    protected override void OnCreated() => volume.Entered += Report;

    private void Setup() => pickaxeSwap.Swap(_perkProvider.GetPerk(PerkType.DwarfDiamondPickaxe).Active);

    private void Report(Collider other)
    {
        if (other.Node.Find<MinableBlock>() is { } block)
            onBlockEnter?.Invoke(block);
        else if (other.Node.Find<Character>() is { } character)
            onEnemyEnter?.Invoke(character);
    }

    /// <summary>Hands out pickaxes of the kind that the dwarves carry just now.</summary>
    public sealed class Pool : Pool<PickaxeTrigger>
    {
        /// <returns>A pickaxe that is still switched off, for its ring to place.</returns>
        public PickaxeTrigger Take()
        {
            var trigger = TakeInactive();
            trigger.Setup();
            return trigger;
        }
    }
}
