using Emberdelve.Core.Reactive;
using Emberdelve.Engine.Storage;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Hands out the subscription's gifts. Nothing runs on a timer: whether one is due is worked out when asked.</summary>
public sealed class EveryDayBonusSystem(GameResourcesManager wallet, GameSettings settings, GameState gameState)
{
    public event Action<EveryDayBonusSystem, DayBonus>? BonusClaimed;

    public EveryDayBonusConfig Config => settings.EveryDayBonusConfig;

    public EveryDayBonusData Data => gameState.DataInstance.everyDayBonusData;

    public int HoursBetweenBonuses => Config.HoursBetweenBonuses;

    public bool IsActive => Data.IsActive;

    public bool CanClaim => GetClaimException() is null;

    /// <summary>The expiry date as it is saved; it changes when the subscription starts, renews or ends.</summary>
    public ReactiveField<string> TimeLeftString => Data.ExpireDateString;

    public DateTime ExpireDate
    {
        get => Data.ExpireDate;
        set => Data.ExpireDate = value;
    }

    public DateTime PurchasedDate
    {
        get => Data.PurchaseDate;
        set => Data.PurchaseDate = value;
    }

    public bool InstantBonusWasClaimed
    {
        get => Data.InstantBonusWasClaimed.Value;
        set => Data.InstantBonusWasClaimed.Value = value;
    }

    /// <summary>In UTC. A text that cannot be read counts as never.</summary>
    public DateTime LastClaimTime
    {
        get => Data.LastClaimDate;
        set => Data.LastClaimDate = value;
    }

    /// <summary>What the next claim grants.</summary>
    public DayBonus CurrentBonus
    {
        get
        {
            var index = Data.BonusIndex.Value;
            if (index < 0 || index >= Config.DayBonuses.Length)
            {
                throw new IndexOutOfRangeException(
                    $"Bonus at index {index} was not found. Make sure, what you do not EveryDayBonusData.BonusIndex.Value outside of {nameof(EveryDayBonusSystem)}"
                );
            }

            return InstantBonusWasClaimed ? Config.DayBonuses[index] : Config.InstantBonus;
        }
    }

    /// <returns>Why a claim would be refused now; null when it would not.</returns>
    public Exception? GetClaimException()
    {
        if (!IsActive)
            return new IsNotActiveException();

        var isDue = !InstantBonusWasClaimed || Time.UtcNow - LastClaimTime > TimeSpan.FromHours(HoursBetweenBonuses);
        return isDue ? null : new ToEarlyException();
    }

    public void Claim()
    {
        if (GetClaimException() is { } refusal)
            throw refusal;

        using var hold = Preferences.HoldFlushes();
        ForceClaim();
        Data.BonusIndex.Value = (Data.BonusIndex.Value + 1) % Config.DayBonuses.Length;
        gameState.Save();
    }

    /// <summary>Grants the current bonus without any check, and without moving on to the next.</summary>
    public void ForceClaim()
    {
        LastClaimTime = Time.UtcNow;
        var bonus = CurrentBonus;
        foreach (var (amount, type) in bonus.ResourceAmounts)
            wallet.AddResource(type, amount);

        InstantBonusWasClaimed = true;
        BonusClaimed?.Invoke(this, bonus);
        gameState.Save();
    }
}
