namespace Corvane.IAP;

/// <summary>The products on sale. The names are the catalogue's keys and the numbers are saved, so neither may change.</summary>
public enum ShopProductNames
{
    StarterPack,
    Boost,
    SmallGemsPack,
    MediumGemsPack,
    BigGemsPack,
    HugeGemsPack,
    PremiumGemsPack,
    LegendaryGemsPack,
    NoAds,
    BoostAndNoAds,
    BonusesSubscription,
}
