using Emberdelve.Characters;
using Emberdelve.Characters.Allies;
using Emberdelve.Core;
using Emberdelve.Map;
using Emberdelve.Perks.Families;

namespace Emberdelve.Perks.Pickaxes;

/// <summary>Gives some of the player's new dwarves a ring of flying pickaxes, once that perk is taken.</summary>
public sealed class PickaxeSpawner : Component
{
    [Inject]
    private readonly PerkProvider _perkProvider = null!;

    [Inject]
    private readonly TeamSettings _teams = null!;

    [Inject]
    private readonly FlyingPickaxe.Pool _pool = null!;

    public event Action<FlyingPickaxe>? onPickaxeSpawned;

    protected override void OnStart() => Character.Enabled += AwaitSpawn;

    protected override void OnDestroyed() => Character.Enabled -= AwaitSpawn;

    /// <summary>A dwarf that has only just been enabled has neither its health nor its team yet.</summary>
    private void AwaitSpawn(Character character)
    {
        if (character is Dwarf)
            character.onSpawned += RollForRing;
    }

    private void RollForRing(Character dwarf)
    {
        if (dwarf.IsDead || dwarf.Team != _teams.PlayerTeam)
            return;
        if (!_perkProvider.GetPerk<DwarfFlyingPickaxesPerk>().Chance.Gamble01())
            return;

        var ring = _pool.Spawn(dwarf);
        ring.Node.SetParent(Node, keepWorldTransform: true);
        ParticlePlayer.Instance.PlayPerkParticle(dwarf.Node, PerkType.FlyingPickaxePerk);
        onPickaxeSpawned?.Invoke(ring);
        dwarf.onDeath += _ => _pool.Despawn(ring);
    }

    /// <summary>The shape and pace of a ring.</summary>
    public sealed class Settings
    {
        /// <summary>Degrees per second.</summary>
        public required float rotationSpeed { get; init; }
        public required float flyingRadius { get; init; }

        /// <summary>Must divide 360, or the ring has a gap.</summary>
        public required int pickaxeCount { get; init; }
    }
}
