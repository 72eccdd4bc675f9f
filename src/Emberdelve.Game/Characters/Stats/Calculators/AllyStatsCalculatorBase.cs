using Emberdelve.Characters.Allies;
using Emberdelve.Core.Reactive;
using Emberdelve.EquipmentSystem;
using Emberdelve.Perks;
using Emberdelve.Perks.Families;
using Emberdelve.Settings;
using Emberdelve.Upgrades.Dwarves;

namespace Emberdelve.Characters.Stats.Calculators;

/// <summary>
/// Works out the stats that every ally of one kind shares (its table, then upgrades, equipment and perks) and does so
/// again whenever one of those changes.
/// </summary>
public abstract class AllyStatsCalculatorBase : IInitializable, IDisposable
{
    private readonly ReactiveField<CharacterStats> _currentStatsField = new(new CharacterStats());

    [Inject]
    private readonly DwarfUpgradeManager.Settings _settings = null!;

    [Inject]
    private readonly DwarfUpgradeManager _dwarfUpgradeManager = null!;

    [Inject]
    private readonly PerkProvider _perkProvider = null!;

    [Inject]
    private readonly GameSettings _gameSettings = null!;

    [Inject]
    private readonly EquipmentStorage _equipmentData = null!;

    [Inject]
    private readonly EquipmentStatsCalculator _equipmentStatsCalculator = null!;

    [Inject]
    private readonly EquipmentUpgrader _equipmentUpgrader = null!;

    /// <summary>Shared by every unit of the kind, so none of them may change it.</summary>
    public CharacterStats CurrentStats => _currentStatsField.Value;

    public IReadOnlyReactiveField<CharacterStats> CurrentStatsField => _currentStatsField;

    /// <summary>The kind's id in the balance document.</summary>
    public abstract string CharacterID { get; }

    /// <summary>The perks that change the kind, taken or not, in the order in which they apply.</summary>
    protected abstract IEnumerable<StatPerk> Perks { get; }

    protected PerkProvider PerkProvider => _perkProvider;

    public void Initialize()
    {
        _dwarfUpgradeManager.onUpgrade += UpdateStatsFor;
        _perkProvider.OnPerkUpgrade += UpdateStatsFor;
        _equipmentUpgrader.EquipmentUpgraded += UpdateStatsForSlot;
        _equipmentData.StorageChanged += UpdateStats;
        _equipmentData.ActiveChanged += UpdateStats;

        // Levels also change without a purchase: when they are first loaded, rolled back, or cleared for a new chapter.
        _dwarfUpgradeManager.onLoadEnd += Recompute;
        _perkProvider.Reloaded += Recompute;
        Recompute();
    }

    public void Dispose()
    {
        _dwarfUpgradeManager.onUpgrade -= UpdateStatsFor;
        _perkProvider.OnPerkUpgrade -= UpdateStatsFor;
        _equipmentUpgrader.EquipmentUpgraded -= UpdateStatsForSlot;
        _equipmentData.StorageChanged -= UpdateStats;
        _equipmentData.ActiveChanged -= UpdateStats;
        _dwarfUpgradeManager.onLoadEnd -= Recompute;
        _perkProvider.Reloaded -= Recompute;
    }

    /// <summary>Recomputes, and shows every taken perk on the allies that have it.</summary>
    public void UpdateStats()
    {
        Recompute();
        foreach (var perk in Perks.Where(ChangesStats))
            PerkEffects.Play(perk);
    }

    /// <param name="equipment">What the player is wearing, when omitted.</param>
    public CharacterStats CalculateStats(IEnumerable<EquipmentInstance>? equipment = null) =>
        Calculate(equipment, Perks);

    public CharacterStats ApplyEquipment(CharacterStats stats, IEnumerable<EquipmentInstance> equipment) =>
        equipment.Aggregate(stats, _equipmentStatsCalculator.ApplyEquipmentInfluence);

    protected CharacterStats Calculate(IEnumerable<EquipmentInstance>? equipment, IEnumerable<StatPerk> perks)
    {
        var stats = _settings.CreateStats(_gameSettings.balanceDocument, CharacterID);
        _dwarfUpgradeManager.CreateUpgradedDataBasedOn(stats);
        ApplyEquipment(stats, equipment ?? _equipmentData.ActiveEquipment.Values);
        foreach (var perk in perks.Where(ChangesStats))
            perk.Apply(stats);

        return stats;
    }

    /// <summary>The double summon gives the spawners its chance and nothing else.</summary>
    private static bool ChangesStats(StatPerk perk) => perk.Active && perk.PerkType != PerkType.DwarfClonesPerk;

    private void Recompute() => _currentStatsField.Value = CalculateStats();

    private void UpdateStatsFor(object upgradeOrPerk) => UpdateStats();

    private void UpdateStatsForSlot(EquipmentType slot, int level) => UpdateStats();
}
