using Emberdelve.Settings;

namespace Emberdelve.Perks;

/// <summary>Holds one perk of every family, bound to the current progress record.</summary>
public sealed partial class PerkProvider
{
    private const int AvailableBelowLevel = 2;

    private readonly ProgressState _progressState;
    private readonly Perk[] _families;
    private readonly OrderedDictionary<PerkType, Perk> _perks = [];

    public PerkProvider(Settings settings, ProgressState progressState)
    {
        _progressState = progressState;
        _families = settings.CreatePerks();
        progressState.OnReset += Load;
        Load();
    }

    /// <summary>Raised after the player took a level of a perk.</summary>
    public event Action<Perk>? OnPerkUpgrade;

    /// <summary>Raised when the levels changed without a choice: at a rollback and at a chapter's start.</summary>
    public event Action? Reloaded;

    public Data DataInstance => _progressState.DataInstance.providerData;

    public void Load()
    {
        _perks.Clear();
        foreach (var perk in _families)
            perk.Initialize(_perks, DataInstance);

        Reloaded?.Invoke();
    }

    public Perk GetPerk(PerkType type) => _perks[type];

    public T GetPerk<T>()
        where T : Perk => _families.OfType<T>().First();

    public T[] GetPerks<T>()
        where T : Perk => [.. _families.OfType<T>()];

    public List<Perk> GetAll() => [.. _families];

    public Perk[] GetAvailablePerks() => [.. _families.Where(perk => perk.CurrentLevel < AvailableBelowLevel)];

    public void Upgrade(PerkType type)
    {
        var perk = _perks[type];
        perk.Upgrade();
        OnPerkUpgrade?.Invoke(perk);
    }

    /// <summary>Takes every perk away.</summary>
    public void ClearLevels()
    {
        DataInstance.Clear();
        Reloaded?.Invoke();
    }
}
