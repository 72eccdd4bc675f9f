using Emberdelve.Core;
using Emberdelve.Perks.Cards;
using Emberdelve.Perks.Families;
using Emberdelve.Settings;

namespace Emberdelve.Perks;

/// <summary>Turns digging, kills and gold into experience, and experience into offers of perk cards.</summary>
public sealed partial class PerkActivator(
    ProgressState progressState,
    GameState gameState,
    PerkProvider perks,
    PerkActivator.Settings settings,
    PerkItemsRepository cards
) : IInitializable, ITickable, IDisposable, ICondition
{
    private readonly Queue<float> _thresholds = [];
    private bool _isDirty;

    /// <summary>Raised at most once a frame, after any change of experience, claims or offer.</summary>
    public event Action? OnUpdated;
    public event Action<int>? OnConditionMet;

    public Data ActivatorData => progressState.DataInstance.perkActivatorData;
    public float CurrentExp => ActivatorData.exp;

    /// <summary>The way to the next choice from 0 to 1; 1 once the chapter has no more.</summary>
    public float NormalizedCurrentExp => _thresholds.TryPeek(out var next) ? CurrentExp / next : 1;

    /// <summary>The choices earned and not yet made.</summary>
    public int ClaimAttempts => ActivatorData.claimAttempts;
    public int ClaimedCount => perks.GetAll().Sum(perk => perk.CurrentLevel + 1);
    public int PayLoadSize => settings.payloadSize;

    public IReadOnlyList<PerkItemData> Candidates =>
        [.. ActivatorData.candidatesIDs.Select(cards.Find).OfType<PerkItemData>()];

    public void Initialize()
    {
        perks.OnPerkUpgrade += HandlePerkUpgrade;
        if (gameState.DataInstance.levelProgressData.SelectedLevelIndex == 0)
        {
            ActivatorData.Clear();
            perks.ClearLevels();
        }

        perks.GetPerk<GoldIncomePerk>().Apply(ActivatorData);
        foreach (var threshold in settings.thresholds.Skip(ClaimedCount + ClaimAttempts))
            _thresholds.Enqueue(threshold);

        if (ClaimAttempts > 0)
            EnqueuePerks();
        SetExp(CurrentExp);
    }

    public void Tick()
    {
        if (!_isDirty)
            return;

        _isDirty = false;
        OnUpdated?.Invoke();
    }

    public void Dispose() => perks.OnPerkUpgrade -= HandlePerkUpgrade;

    public void AddBlockMinedExp() => AddExp(settings.blockMinedExp);

    public void AddForEnemyKill() => AddExp(settings.enemyKillExp);

    /// <returns>The experience that the gold was worth, for display.</returns>
    public int AddGoldExp()
    {
        OnConditionMet?.Invoke((int)ICondition.ConditionType.GoldObtained);
        AddExp(settings.goldCollectExp);
        return (int)MathF.Round(ActivatorData.expMultiplier * settings.goldCollectExp);
    }

    /// <summary>Spends a claim on a card and draws the offer for the next one.</summary>
    public void ActivatePerk(PerkItemData card)
    {
        ActivatorData.claimAttempts--;
        perks.Upgrade(card.PerkType);
        ActivatorData.candidatesIDs.Clear();
        EnqueuePerks();
        _isDirty = true;
    }

    /// <summary>Draws an offer, unless one is already waiting.</summary>
    public void EnqueuePerks()
    {
        if (ActivatorData.candidatesIDs.Count == 0)
            ActivatorData.candidatesIDs.AddRange(DrawCards().Select(card => card.ID));
    }

    /// <summary>A random offer of different perks, each at its next level.</summary>
    public List<PerkItemData> DrawCards()
    {
        var pool = perks
            .GetAll()
            .Select(perk => cards.GetItemData(perk.PerkType, perk.CurrentLevel + 1))
            .OfType<PerkItemData>()
            .ToList();
        List<PerkItemData> offer = [];
        while (offer.Count < PayLoadSize && pool.Count > 0)
        {
            offer.Add(pool.GetRandom());
            pool.Remove(offer[^1]);
        }

        return offer;
    }

    private void AddExp(float value) => SetExp(CurrentExp + ActivatorData.expMultiplier * value);

    private void SetExp(float value)
    {
        var data = ActivatorData;
        data.exp = value;
        while (_thresholds.TryPeek(out var next) && next < data.exp)
        {
            data.exp -= _thresholds.Dequeue();
            data.claimAttempts++;
            EnqueuePerks();
        }

        _isDirty = true;
    }

    private void HandlePerkUpgrade(Perk perk) => (perk as GoldIncomePerk)?.Apply(ActivatorData);
}
