using System.Collections.Frozen;
using Emberdelve.Core;
using Emberdelve.Settings;
using Emberdelve.Upgrades;
using Emberdelve.Upgrades.Resources;
using static Emberdelve.Core.ICondition;

namespace Emberdelve.Wallet;

/// <summary>The wallet: credits and spends resources, and owns the upgrades of their income and cap.</summary>
/// <remarks>
/// What is earned in a level is kept only if the level is won. What is persistent (bought, traded
/// or paid for by an ad) also survives leaving it.
/// </remarks>
public sealed partial class GameResourcesManager(ProgressState progressState, GameResourcesManager.Settings settings)
    : UpgradeManager<ObtainableResourceUpgrade>(progressState),
        ICondition
{
    private readonly OrderedDictionary<ResourceType, GameResource> _obtainableResources = [];
    private readonly ObtainableResourceUpgrade[] _family =
    [
        new StoneIncomeMultiplierUpgrade(settings.stoneIncomeMultiplierUpgrade),
        new SkullIncomeMultiplierUpgrade(settings.skullIncomeMultiplierUpgrade),
        new RedstoneLimitUpgrade(settings.redstoneLimitUpgrade),
        new RedstoneIncomeMultiplierUpgrade(settings.redstoneIncomeMultiplierUpgrade),
    ];

    /// <summary>
    /// Raised with the real change of a credit or of a count that is set, and with the positive amount of a spend or of
    /// a count put back lower.
    /// </summary>
    public event Action<ResourceType, float>? onChanged;
    public event Action<ResourceType, float>? onEarned;

    /// <summary>Raised with the amount asked for, before any multiplier or cap.</summary>
    public event Action<ResourceType, float>? onPersistentGain;
    public event Action<ResourceType, float>? onPersistentSpend;
    public event Action? onResetModifiers;
    public event Action<int>? OnConditionMet;

    /// <summary>The kinds that are collected but never held.</summary>
    public static IReadOnlySet<ResourceType> NonPersistentResources { get; } = FrozenSet.Create(ResourceType.Gold);

    /// <summary>How much of a resource the player holds.</summary>
    public float this[ResourceType type] => _obtainableResources[type].count;

    public GameResource? GetResource(ResourceType type) => _obtainableResources.GetValueOrDefault(type);

    public GameResource[] GetAll() => [.. _obtainableResources.Values];

    public Color GetColor(ResourceType type) => settings.GetColor(type);

    public bool CanAddResource(ResourceType type, float value) =>
        _obtainableResources[type].IncreaseCap >= this[type] + value;

    public bool CanSubtract(ResourceType type, float value) => this[type] - value >= 0;

    /// <returns>The real change, after the multiplier and the cap.</returns>
    public float AddResource(ResourceType type, float value, bool ignoreCap = false) =>
        Add(type, value, ignoreCap, earned: true);

    /// <returns>The real change, after the multiplier and the cap.</returns>
    public float AddPersistentResource(ResourceType type, float value, bool ignoreCap = false)
    {
        var change = Add(type, value, ignoreCap, earned: false);
        onPersistentGain?.Invoke(type, value);
        return change;
    }

    /// <summary>Does not check the balance: ask <see cref="CanSubtract"/> first.</summary>
    public void Substract(ResourceType type, float value)
    {
        _obtainableResources[type].Substract(value);
        onChanged?.Invoke(type, value);
    }

    public void SubstractPersistent(ResourceType type, float value)
    {
        Substract(type, value);
        onPersistentSpend?.Invoke(type, value);
    }

    /// <summary>Sets the count exactly, whatever the income multiplier, but within the cap.</summary>
    public void SetResource(ResourceType type, int value)
    {
        var entry = _obtainableResources[type];
        var before = entry.count;
        entry.count = Math.Clamp(value, 0, entry.IncreaseCap);
        Announce(type, value - before, entry.count - before, earned: false);
    }

    /// <summary>Tells the listeners of counts that were put back in place, as when a failed purchase is taken back.</summary>
    /// <param name="heard">Each count as the listeners last heard it.</param>
    public void AnnounceRestored(IReadOnlyDictionary<ResourceType, float> heard)
    {
        // A count put back lower is told as a spend, whose amount is positive.
        foreach (var (type, count) in heard)
        {
            if (this[type] != count)
                onChanged?.Invoke(type, Math.Abs(this[type] - count));
        }
    }

    /// <summary>For testers: sets the count past the cap and without a milestone, and announces the new count.</summary>
    public void Overwrite(ResourceType type, float count)
    {
        _obtainableResources[type].count = count;
        onChanged?.Invoke(type, count);
    }

    protected override IEnumerable<ObtainableResourceUpgrade> OnLoad() => _family;

    protected override void OnPostLoad()
    {
        _obtainableResources.Clear();
        foreach (var entry in ProgressState.DataInstance.resourcesData.Entries)
            _obtainableResources[entry.ResourceType] = entry;

        SetModifiers();
        WalletAudit.Run(this);
    }

    protected override void OnUpgrade(ObtainableResourceUpgrade upgrade) => SetModifiers();

    private float Add(ResourceType type, float value, bool ignoreCap, bool earned)
    {
        var change = _obtainableResources[type].Increase(value, ignoreCap);
        Announce(type, value, change, earned);
        return change;
    }

    private void Announce(ResourceType type, float asked, float change, bool earned)
    {
        onChanged?.Invoke(type, change);
        if (earned && change > 0)
            onEarned?.Invoke(type, change);
        if (asked >= 0 && MilestoneOf(type) is { } milestone)
            OnConditionMet?.Invoke((int)milestone);
    }

    private void SetModifiers()
    {
        foreach (var entry in _obtainableResources.Values)
            entry.ResetModifiers();
        foreach (var upgrade in UpgradesInternal.Values)
            upgrade.Apply(_obtainableResources[upgrade.TargetResource]);

        onResetModifiers?.Invoke();
    }

    private static ConditionType? MilestoneOf(ResourceType type) =>
        type switch
        {
            ResourceType.Redstone => ConditionType.RedstoneObtained,
            ResourceType.Skull => ConditionType.SkullsObtained,
            ResourceType.Stone => ConditionType.StoneObtained,
            _ => null,
        };
}
