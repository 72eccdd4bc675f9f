using Corvane.IAP;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Purchases.Buttons;

/// <summary>Keeps the label on its node showing a term whose <c>{PRICE}</c> is a product's store price.</summary>
public sealed class StorePriceLocalizationParam(
    string term,
    ShopProductNames product = ShopProductNames.BonusesSubscription
) : Component
{
    private const string ParameterName = "PRICE";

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

    private void Localize() =>
        Node.Get<Label>().Follow(() => Translations.Get(term, (ParameterName, GetParameterValue(ParameterName) ?? "")));
}
