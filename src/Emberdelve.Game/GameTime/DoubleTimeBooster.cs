using Corvane.IAP;
using Emberdelve.Core;
using Emberdelve.Purchases;

namespace Emberdelve.GameTime;

/// <summary>Lets the owner of a double-speed product switch between the two speeds, and remembers the choice.</summary>
public sealed class DoubleTimeBooster(DoubleTimeBooster.Data data, GameTimeManager gameTime, PurchasesService purchases)
    : IInitializable
{
    public event Action? OnPurchased;
    public event Action? OnActiveChanged;

    public float TimeScale => 2;
    public bool IsActive => data.active;

    public bool IsPurchased =>
        purchases.ProductIsPurchased(ShopProductNames.Boost)
        || purchases.ProductIsPurchased(ShopProductNames.BoostAndNoAds);

    public void Initialize()
    {
        // A scene starts running, whatever stopped the last one; the store may answer much later, and restarts nothing.
        gameTime.Play();
        purchases.HandleInitialization(RestoreChoice);
    }

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    public void Purchase()
    {
        Activate();
        OnPurchased?.Invoke();
    }

    /// <summary>A saved "on" without the product was a free try, which ends with its scene.</summary>
    private void RestoreChoice()
    {
        if (IsActive)
            Activate();
        if (!IsActive || !IsPurchased)
            Deactivate();
    }

    private void SetActive(bool isActive)
    {
        gameTime.ChangeSpeed(isActive ? TimeScale : 1);
        data.active = isActive;
        OnActiveChanged?.Invoke();
    }

    /// <summary>The saved choice of speed.</summary>
    public sealed class Data : IClearable
    {
        public bool active;

        public void Clear() => active = false;
    }
}
