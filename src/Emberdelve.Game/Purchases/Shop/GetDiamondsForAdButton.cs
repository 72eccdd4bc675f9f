/*
 * Hands out diamonds from a card whose takes are counted within a period of a day. OnStart sets up
 * the timer, OnUpdate drives the countdown, and a click leads to Take, directly or by way of an
 * ad. The count and the start of the period live in the saved game data and are read afresh for
 * each check, while events pass them to a saver.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime.Timers;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Shop;

/// <summary>Gives a few diamonds three times a day: the first take is free, the others cost a watched ad each.</summary>
public sealed partial class GetDiamondsForAdButton : Component
{
    public const int MaxGetAmount = 3;

    private const int DiamondsRewardAmount = 15;
    private const int AdTakes = MaxGetAmount - 1;
    private const string Placement = "free_diamonds";

    private static readonly TimeSpan Period = TimeSpan.FromDays(1);

    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    [Inject]
    private readonly RewardAdAdapter _rewardAds = null!;

    private RealtimeTimer? _timer;
    private int _shownSeconds = -1;

    /// <summary>Carries the start of the period, for a saver to store.</summary>
    public event Action<string>? OnNeedSaveTimeSpan;

    /// <summary>Carries the takes of this period, for a saver to store.</summary>
    public event Action<int>? OnNeedSaveGetAmount;

    /// <summary>Whether the next take costs no ad.</summary>
    public bool IsFree => Takes == 0;

    private GameState.Data Record => _gameState.DataInstance;

    private int Takes => Record.freeDiamondsGetAmount;

    protected override void OnStart()
    {
        // Until then the card stays hidden and no timer is made, which is why OnUpdate allows for
        // a null one.
        if (!Record.gameIsRatedOrRateScreenIsClosed)
        {
            Node.SetActive(false);
            return;
        }

        _timer = new RealtimeTimer(Period, SavePeriod, () => Record.freeDiamondsTimeSpan, ResetPeriod);
        // Comes before the card is first drawn, as the calls below read the count and the time
        // that remains.
        if (_timer.IsCompleted)
            _timer.Restart();

        _button.Clicked += OnClick;
        ShowTakes();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (_timer is null)
            return;

        // The timer is not ticked before the first take, which restarts it, so the day counts from
        // that take and not from the opening of the shop.
        if (Takes != 0)
            _timer.Tick();
        ShowTime(Math.Max(0, (int)_timer.RemainingTime.TotalSeconds));
    }

    private void OnClick()
    {
        if (!IsFree)
        {
            _rewardAds.TryShowRewardAd(Take, Placement);
            return;
        }

        _timer?.Restart();
        Take();
    }

    private void Take()
    {
        // In a level the diamonds are written without a flush, so they must go with the count.
        using var hold = Preferences.HoldFlushes();
        OnNeedSaveGetAmount?.Invoke(++Record.freeDiamondsGetAmount);
        var added = _wallet.AddPersistentResource(ResourceType.Diamond, DiamondsRewardAmount, ignoreCap: true);
        _attraction.Play(ResourceType.Diamond, added, _button.Widget);
        ShowTakes();
    }

    private void SavePeriod(string start)
    {
        OnNeedSaveTimeSpan?.Invoke(start);
        OnNeedSaveGetAmount?.Invoke(Takes);
    }

    private void ResetPeriod() => (Record.freeDiamondsTimeSpan, Record.freeDiamondsGetAmount) = ("", 0);

    private void ShowTakes()
    {
        // Takes of 0, of 1 or 2, and of 3 or more give three looks: free, for an ad, and used up,
        // where the countdown moves into the dimmed button.
        var (isFree, isUsedUp) = (IsFree, Takes >= MaxGetAmount);
        _freeWidgets.ForEach(widget => widget.SetActive(isFree));
        _adDescription.Node.SetActive(!isFree);
        _adWidget.SetActive(!isFree && !isUsedUp);
        _remainingTime.Node.SetActive(!isFree && !isUsedUp);
        _inButtonRemainingTime.Node.SetActive(isUsedUp);
        _indicator.Node.SetActive(!isUsedUp);
        _button.Interactable = !isUsedUp;
        _buttonGroup.Alpha = isUsedUp ? 0.5f : 1;
        // The free take is no ad take, so 0 and 1 takes both give 2/2, then 2 gives 1/2 and 3
        // gives 0/2; the clamp cuts the 3 left at the start to 2.
        _availableGetAmountText.Text = $"{Math.Clamp(MaxGetAmount - Takes, 0, AdTakes)}/{AdTakes}";
    }

    private void ShowTime(int seconds)
    {
        // Runs on each update, so the labels are rewritten only when the whole second changes; the
        // initial -1 matches no time and lets the first one through.
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        // Hours are taken from the total, as a full day would otherwise read 00: 86400 seconds
        // gives 24:00:00.
        var time = TimeSpan.FromSeconds(seconds);
        _remainingTime.Text = _inButtonRemainingTime.Text =
            $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }
}
