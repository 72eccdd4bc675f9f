using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;
using Emberdelve.Theme;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Hud.Counters;

/// <summary>The counter of one resource. It shows the wallet less what is still flying towards it.</summary>
/// <param name="format">A text with the count as {0}; empty for the count alone.</param>
public sealed class ResourceDisplay(ResourceType resourceType, Label caption, string format = "")
    : GameBehaviour<ResourceDisplay>
{
    [Inject]
    private readonly GameResourcesManager _gameResourcesManager = null!;

    public ResourceType ResourceType => resourceType;

    /// <summary>The kit's pill, with this on its icon: that is where fly-ins land.</summary>
    public static IconLabel Build(ResourceType type, float width = Sizes.CounterWidth)
    {
        var counter = Kit.Counter(icon: null, width).Named($"{type}Counter");
        counter.Icon.Sprite = Assets.Get<ProjectSettings>().resourceIconRepository.GetSprite(type);
        counter.Icon.With(new ResourceDisplay(type, counter.Label));
        return counter;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _gameResourcesManager.onChanged += OnWalletChanged;
        _gameResourcesManager.onUpgrade += OnUpgraded;
        _gameResourcesManager.onLoadEnd += Refresh;
        ResourceHold.Changed += OnHoldChanged;
        Refresh();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _gameResourcesManager.onChanged -= OnWalletChanged;
        _gameResourcesManager.onUpgrade -= OnUpgraded;
        _gameResourcesManager.onLoadEnd -= Refresh;
        ResourceHold.Changed -= OnHoldChanged;
    }

    private void OnWalletChanged(ResourceType type, float amount) => Refresh();

    // An ad can raise the cap without any payment.
    private void OnUpgraded(Upgrade upgrade) => Refresh();

    private void OnHoldChanged(ResourceType type)
    {
        if (type == resourceType)
            Refresh();
    }

    private void Refresh()
    {
        var text = Format(ResourceHold.Displayed(resourceType, _gameResourcesManager[resourceType]));
        if (_gameResourcesManager.GetResource(resourceType) is Redstone redstone)
            text += "/" + Format(redstone.ValueLimit);

        caption.Text = format == "" ? text : string.Format(format, text);
    }

    private string Format(float count) =>
        resourceType is ResourceType.Diamond or ResourceType.Coin
            ? count.WithSpaceSeparator()
            : MathF.Floor(count).ShortenNumber();
}
