using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Purchases.Offers;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Entrances;

/// <summary>The level's speed button: a switch for an owner and on the one trial level, an offer for everyone else.</summary>
public sealed class OpenPurchaseBoostScreenButton(KitButton button, Node freeTextContainer) : Component, IInitializable
{
    public const int TrialLevelIndex = 1;

    private const string NormalSprite = "products/speed-normal";
    private const string BoostSprite = "products/speed-double";

    [Inject]
    private readonly WindowDispatcher _windows = null!;

    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    [Inject]
    private readonly DoubleTimeBooster _booster = null!;

    [Inject]
    private readonly PurchasesService _purchases = null!;

    private int _levelIndex;

    public event Action? OnClick
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    /// <summary>Hidden until it is set up; the scene binds it so that <see cref="Initialize"/> runs.</summary>
    public static OpenPurchaseBoostScreenButton Build()
    {
        // The button stands at the window's edge, so the tag grows to the right.
        var free = Kit.Tag(Tone.Go, Translated(Lettering.Small, "speed.free"))
            .At(Anchor.BottomLeft, -Spacing.Small, -Spacing.Wide);
        var button = Kit.IconButton(NormalSprite, Tone.Ally).Named("Speed").Holding(free).Hidden();
        return new OpenPurchaseBoostScreenButton(button, free).On(button);
    }

    public void Initialize() => _purchases.HandleInitialization(SetUp);

    private void SetUp()
    {
        _levelIndex = _levelProgress.TotalLevelIndex;
        Node.SetActive(_levelIndex > 0);
        freeTextContainer.SetActive(_levelIndex == TrialLevelIndex);
        button.Clicked += Press;
        _booster.OnActiveChanged += ShowSpeed;
        ShowSpeed();
    }

    private void ShowSpeed()
    {
        button.Icon.Sprite = Sprite.Named(_booster.IsActive ? BoostSprite : NormalSprite);
        button.Tone = _booster.IsActive ? Tone.Gold : Tone.Ally;
    }

    private void Press()
    {
        freeTextContainer.SetActive(false);
        if (_levelIndex != TrialLevelIndex && !_booster.IsPurchased)
            _windows.Open<PurchaseBoostAndNoAdsScreen>();
        else if (_booster.IsActive)
            _booster.Deactivate();
        else
            _booster.Activate();
    }
}
