using Emberdelve.Core;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Items;

namespace Emberdelve.Characters.Combat;

/// <summary>One way in which a unit strikes: its cooldown, its roll for a critical hit, and the hit itself.</summary>
public sealed partial class Attack(Character owner, Attack.Stats stats)
{
    /// <summary>Seconds until the next strike after a killing one, so that the unit turns to the next foe at once.</summary>
    private const float PauseAfterKill = 0.1f;

    private float _attackCounter = stats.Duration + 1;

    public event Action<MinableBlock>? OnBlockDestroyed;
    public event Action<ItemObject>? OnItemDrop;

    /// <summary>Read at every use, so a change of speed also changes a cooldown that is already running.</summary>
    public Stats AttackStats { get; private set; } = stats;

    public bool IsReady => _attackCounter >= AttackStats.Duration;
    public float CooldownTimerLeft => MathF.Max(0, AttackStats.Duration - _attackCounter);

    public void SetData(Stats stats) => AttackStats = stats;

    /// <summary>The owner calls this once a frame.</summary>
    public void UpdateTimeOut() => _attackCounter += Time.DeltaTime;

    public void StartAttack() => _attackCounter = 0;

    public float CalculateDamage()
    {
        var damage = AttackStats.damage;
        return AttackStats.critChance.Gamble01() ? damage + damage * AttackStats.critMultiplier : damage;
    }

    public void DealDamage(Character target)
    {
        if (target.IsDead)
            return;

        target.TakeDamage(CalculateDamage(), owner);
        if (!target.IsAlive)
            CutCooldownShort();
    }

    public void DealDamage(MinableBlock block)
    {
        var wasAlive = block.IsAlive;
        var drops = block.TakeDamage(CalculateDamage(), owner);
        if (wasAlive != block.IsAlive)
            OnBlockDestroyed?.Invoke(block);
        if (block.IsDead)
            CutCooldownShort();

        for (var i = 0; i < drops.Count; i++)
            OnItemDrop?.Invoke(drops[i]);
    }

    private void CutCooldownShort() => _attackCounter = AttackStats.Duration - PauseAfterKill;
}
