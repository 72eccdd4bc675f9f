namespace Corvane.IAP.Billing;

/// <summary>Where the executable plugs a store in, before the game starts the package.</summary>
public static class BillingPlatform
{
    static BillingPlatform() => ProcessState.OnReset(() => Store = null);

    public static IBillingStore? Store { get; set; }
}
