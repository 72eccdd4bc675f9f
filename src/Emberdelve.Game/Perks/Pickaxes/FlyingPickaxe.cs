/*
 * Keeps a ring node above a dwarf, turns it every frame and deals damage when one of its pickaxes
 * reports a block or an enemy. Pool.Spawn takes an idle ring, SetCharacter fills it with pooled
 * pickaxes, and despawning calls ResetState, which returns them. The bearer and the damage figures
 * are set and cleared together, and following or striking without them throws.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Stats;
using Emberdelve.Map.Blocks;
using Emberdelve.Perks.Families;

namespace Emberdelve.Perks.Pickaxes;

/// <summary>A ring of pickaxes that circles one dwarf and strikes the blocks and enemies it meets.</summary>
public sealed class FlyingPickaxe : Component
{
    private const float FlyingHeight = 0.5f;
    private const int FullTurn = 360;

    /// <summary>
    /// The pickaxes on loan from the trigger pool, kept so that ResetState can return them.
    /// </summary>
    private readonly List<PickaxeTrigger> _spawnedPickaxes = [];

    [Inject]
    private readonly PerkProvider _perkProvider = null!;

    [Inject]
    private readonly PickaxeSpawner.Settings _settings = null!;

    [Inject]
    private readonly PickaxeTrigger.Pool _triggerPool = null!;

    private Stats? _stats;

    /// <summary>None while the ring is idle.</summary>
    public Dwarf? Character { get; private set; }

    private Dwarf Bearer =>
        Character ?? throw new InvalidOperationException("FlyingPickaxe has no assigned character.");
    private Stats Damage => _stats ?? throw new InvalidOperationException("FlyingPickaxe stats are not initialized.");

    public static FlyingPickaxe Build() => new Node("Pickaxe ring").Add(new FlyingPickaxe());

    public void SetCharacter(Character ally)
    {
        // The arguments and the count are checked before ResetState, so a rejected call leaves the
        // ring as it was.
        ArgumentNullException.ThrowIfNull(ally);
        if (ally is not Dwarf dwarf)
        {
            var problem = $"FlyingPickaxe can only be assigned to a Dwarf, but received {ally.GetType().Name}.";
            throw new ArgumentException(problem, nameof(ally));
        }
        if (_settings.pickaxeCount <= 0)
            throw new InvalidOperationException("pickaxeCount must be greater than zero.");

        // A ring that still has a bearer gives its pickaxes back first, or it would carry two
        // sets.
        ResetState();
        Character = dwarf;
        _stats = StatsFrom(dwarf.CurrentStats);
        // Must come before the loop, since AddPickaxe places each pickaxe relative to the ring's
        // position.
        Follow();
        // Each pickaxe is added at the same spot, and the turn then carries it and the earlier
        // ones onward. Four pickaxes give steps of 90 degrees, and the last step completes the
        // circle.
        for (var i = 0; i < _settings.pickaxeCount; i++)
        {
            AddPickaxe();
            Turn(FullTurn / _settings.pickaxeCount);
        }
    }

    public void ResetState()
    {
        foreach (var pickaxe in _spawnedPickaxes)
        {
            // The pickaxes are pooled, so a handler left behind would send a later ring's hits to
            // this one as well.
            pickaxe.onBlockEnter -= HitBlock;
            pickaxe.onEnemyEnter -= HitEnemy;
            _triggerPool.Despawn(pickaxe);
        }

        _spawnedPickaxes.Clear();
        (Character, _stats) = (null, null);
        Node.LocalRotation = Quaternion.Identity;
    }

    protected override void OnLateUpdate()
    {
        // The speed is in degrees per second: 180 over a frame of 0.02 seconds turns the ring by
        // 3.6 degrees.
        Turn(_settings.rotationSpeed * Time.DeltaTime);
        Follow();
    }

    /// <summary>Taken once: what happens to the dwarf's stats later does not reach its ring.</summary>
    private Stats StatsFrom(CharacterStats dwarfStats)
    {
        var stats = new Stats
        {
            miningDamage = dwarfStats.miningAttackStats.damage,
            attackDamage = dwarfStats.attackStats.damage,
        };
        // Scales the new object in place and leaves the dwarf's stats alone: a mining damage of 10
        // at a multiplier of 0.5 becomes 5. The perk must be taken, or its level of -1 is no valid
        // row.
        _perkProvider.GetPerk<DwarfFlyingPickaxesPerk>().Apply(stats);
        return stats;
    }

    /// <summary>Puts a pickaxe to the ring's right, pointing outward.</summary>
    private void AddPickaxe()
    {
        var pickaxe = _triggerPool.Take();
        pickaxe.onBlockEnter += HitBlock;
        pickaxe.onEnemyEnter += HitEnemy;
        pickaxe.Node.SetParent(Node);
        pickaxe.Node.Position = Node.Position + Vector3.UnitX * _settings.flyingRadius;
        pickaxe.Node.Rotation = Rotations.Look(Vector3.UnitX);
        // Activated only once its handlers, parent and place are set.
        pickaxe.Node.SetActive(true);
        _spawnedPickaxes.Add(pickaxe);
    }

    private void Follow() => Node.Position = Bearer.Node.Position + Vector3.UnitY * FlyingHeight;

    /// <summary>
    /// Normalizing each time keeps rounding errors from building up over many small turns.
    /// </summary>
    private void Turn(float degrees) =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Around(Vector3.UnitY, degrees));

    private void HitBlock(MinableBlock block)
    {
        // Several pickaxes can strike one block, so only the blow that kills it may trigger the
        // bearer's spawn call.
        var wasAlive = block.IsAlive;
        block.TakeDamage(Damage.miningDamage, Bearer);
        if (wasAlive && block.IsDead)
            Bearer.InvokeSpawnCall(block);
    }

    private void HitEnemy(Character character)
    {
        if (Bearer.Team.IsEnemyFor(character.Team))
            character.TakeDamage(Damage.attackDamage, Bearer);
    }

    /// <summary>The damage of one strike, to a block and to an enemy.</summary>
    public sealed class Stats
    {
        public float miningDamage;
        public float attackDamage;
    }

    /// <summary>Hands out rings that already circle their dwarf, and takes their pickaxes back with them.</summary>
    public sealed class Pool : Pool<FlyingPickaxe>
    {
        public FlyingPickaxe Spawn(Character dwarf)
        {
            var ring = TakeInactive();
            ring.SetCharacter(dwarf);
            // Activated last, because OnLateUpdate throws on a ring without a bearer.
            ring.Node.SetActive(true);
            return ring;
        }

        protected override void OnDespawn(FlyingPickaxe ring) => ring.ResetState();
    }
}
