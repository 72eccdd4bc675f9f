/*
 * Carries a block from its first hit to its removal. OnStart fills the health and cuts it into
 * thresholds, which TakeDamage passes from the highest down. When health runs out it calls
 * BreakBlock, which can also be called directly and pays out the thresholds still left. Subclasses
 * name their kind, which picks the settings, and may hook into the hit, threshold and death steps.
 */
using Emberdelve.Characters;
using Emberdelve.Core;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Map.Items;
using Emberdelve.Map.Targets;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Blocks;

/// <summary>A cell of the map that can be dug away, dropping loot as it is hit, as it cracks and as it breaks.</summary>
public abstract partial class MinableBlock : GameBehaviour<MinableBlock>
{
    private const int DiggersAtOnce = 5;

    private readonly HealthModel _health = new();

    /// <summary>Those not yet passed, in rising order.</summary>
    private readonly List<float> _thresholds = [];

    [Inject]
    private readonly BlockBreakFactHandler _breakHandler = null!;

    [Inject]
    private readonly OreRegistry _ores = null!;

    [Inject]
    private readonly Settings _settings = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    private bool _isBroken;

    public event Action<MinableBlock>? onMined;
    public event Action<MinableBlock>? onThresholdPassed;

    public abstract BlockType BlockType { get; }

    public Target Target => field ??= new Target(this, Node, DiggersAtOnce);
    public bool IsDead => !IsAlive;
    public bool IsAlive => !_isBroken && _health.CurrentHealth > 0;

    private BlockData Data =>
        _settings.GetData(BlockType) ?? throw new InvalidOperationException($"No settings for a {BlockType} block.");

    /// <returns>The items that fell out at the threshold which this hit passed, if it passed one.</returns>
    public IReadOnlyList<ItemObject> TakeDamage(float damage, Character? source)
    {
        if (IsDead)
            return [];

        // This loot falls on every hit that lands, the killing one included. The sign of the
        // damage is dropped, so -5 hurts like 5.
        Drop(Data.blockAttackDrop);
        _health.CurrentHealth -= MathF.Abs(damage);
        OnTakeDamage(source);

        // One hit passes at most one threshold here: with 20, 10 and 0 ahead, a fall from 30 to 5
        // passes only 20, and 10 waits for the next hit. On a killing blow BreakBlock passes the
        // rest, but their items are not in the returned list.
        var items = _thresholds is [.., var highest] && highest >= _health.CurrentHealth ? PassThreshold() : [];
        if (IsDead)
            BreakBlock();
        else
            ShowHit();
        return items;
    }

    /// <summary>Breaks the block whatever its health, with all the loot that was still in it.</summary>
    public void BreakBlock()
    {
        // IsDead would be the wrong test, as a block killed by damage already has no health when
        // it gets here.
        if (_isBroken || IsDestroyed)
            return;

        // Set before any hook or event runs, so that a handler calling back into the block changes
        // nothing.
        _isBroken = true;
        Node.Find<Collider>()?.IsEnabled = false;
        ShowHit();
        while (_thresholds.Count > 0)
            PassThreshold();

        Node.Find<EdgePlacer>()?.OpenToNeighbours();
        Target.OnDeath();
        OnDeath();
        Drop(Data.blockBreakDrop);
        onMined?.Invoke(this);
        _breakHandler.RegisterBlockBreak(this);
        // Comes last because the hooks, drops and listeners above still use the node and its
        // position.
        Node.Destroy();
    }

    protected override void OnStart()
    {
        _health.Initialize(Data.maxHealth);
        SetData(Data.hpThresholdsCount);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Target.OnDeath();
    }

    protected virtual void SetData(int thresholdsCount)
    {
        // For a health of 30 and a count of 3 this adds 0, 10 and 20, leaving the next one to pass
        // at the end of the list.
        for (var i = 0; i < thresholdsCount; i++)
            _thresholds.Add(_health.MaxHealth / thresholdsCount * i);
    }

    protected virtual void OnTakeDamage(Character? source) { }

    protected virtual void OnDeath() { }

    protected virtual void OnHpThresholdPassed() { }

    private List<ItemObject> PassThreshold()
    {
        var items = new List<ItemObject>();
        Drop(Data.thresholdPassedDrop, items.AddRange);
        OnHpThresholdPassed();
        _thresholds.RemoveAt(_thresholds.Count - 1);
        onThresholdPassed?.Invoke(this);
        return items;
    }

    private void ShowHit()
    {
        Node.Find<Model>()?.Jolt();
        ParticlePlayer.Instance.PlayBlockParticle(BlockType, Node.Position);
    }

    private void Drop(List<ResourceDropData> rules, Action<List<ItemObject>>? onSpawned = null) =>
        Loot.Drop(rules, Node.Position, _ores, _wallet, onSpawned);
}
