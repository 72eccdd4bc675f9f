using Emberdelve.Core;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Map.Items;
using Emberdelve.Map.Targets;
using Emberdelve.Perks;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Collecting;

/// <summary>The mine's house, where delivered gold becomes experience and everything else goes to the wallet.</summary>
public sealed class ResourceCollector : GameBehaviour<ResourceCollector>
{
    /// <summary>The side of the square that it stands on, in cells.</summary>
    public const int Footprint = 2;

    private const float FlyInHeight = 2;

    private InitializationData? _data;

    public event Action<ItemObject>? onItemAdded;

    public Node UnloadPoint => Node;
    public Target Target => field ??= new Target(this, UnloadPoint, int.MaxValue);
    public bool Moved => false;

    /// <summary>Its collider makes a tap on its cells a bad place: a unit dropped there could never leave.</summary>
    public static ResourceCollector Build()
    {
        var collector = new ResourceCollector();
        var walls = new BoxCollider { Size = new Vector3(Footprint, 1, Footprint), Center = Vector3.UnitY / 2 };
        _ = new Node("Collector") { collector, walls, new Model("collector") };
        return collector;
    }

    public void Construct(InitializationData data) => _data = data;

    public void AddResource(ItemObject item)
    {
        var (wallet, perks) = _data ?? throw new InvalidOperationException("The collector has no wallet yet.");
        var above = Node.Position + Vector3.UnitY * FlyInHeight;
        if (item.ResourceType == ResourceType.Gold)
            ParticlePlayer.Instance.PlayResourceObtained(above, perks.AddGoldExp(), ResourceType.Gold);
        else
            wallet.AddResourceWithParticles(item.ResourceType, (int)item.Value, above);

        ParticlePlayer.Instance.PlayMineGlowGold(Node.Position);
        Node.Get<Model>().Jolt();
        item.Destroy();
        onItemAdded?.Invoke(item);
    }

    /// <summary>Where banked items go.</summary>
    public sealed record InitializationData(
        GameResourcesManager ObtainableResourcesManager,
        PerkActivator PerkActivator
    );
}
