using Corvane.IAP;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Purchases.Buttons;

/// <summary>Keeps the label on its node showing a phrase whose <c>{PRICE}</c> is a product's store price.</summary>
/// <param name="phrase">One of those declared here.</param>
public sealed class StorePriceLocalizationParam(
    Phrase phrase,
    ShopProductNames product = ShopProductNames.BonusesSubscription
) : Component
{
    private const string ParameterName = "PRICE";

    public static readonly Phrase SubscriptionTerms = new("subscription.terms", ParameterName);

    [Inject]
    private readonly PurchasesService _purchases = null!;

    public string? GetParameterValue(string parameter)
    {
        _purchases.TryGetLocalizedPrice(product, out var price);
        return parameter == ParameterName ? price : null;
    }

    protected override void OnEnabled()
    {
        _purchases.OnInitializationCompleted += Localize;
        Localize();
    }

    protected override void OnDisabled() => _purchases.OnInitializationCompleted -= Localize;

    private void Localize() => Node.Get<Label>().Follow(() => phrase.Get(GetParameterValue(ParameterName) ?? ""));
}
