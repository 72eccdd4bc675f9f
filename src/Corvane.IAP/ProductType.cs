namespace Corvane.IAP;

/// <summary>Whether a product is used up, owned for good, or rented.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
