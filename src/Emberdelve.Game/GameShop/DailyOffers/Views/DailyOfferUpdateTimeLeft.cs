using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Counts down to the end of the offers' period, and stops at zero: the new row comes with the next scene.</summary>
public sealed class DailyOfferUpdateTimeLeft(Label caption, DailyOffersInitializer initializer) : Component
{
    private static readonly Phrase TimeLeft = new("offers.time-left", "hour", "minute");

    private long _shownMinutes = -1;

    protected override void OnUpdate()
    {
        var minutes = Math.Max(0, (long)(initializer.NextUpdateDate - Time.UtcNow).TotalMinutes);
        if (minutes == _shownMinutes)
            return;

        _shownMinutes = minutes;
        var left = TimeSpan.FromMinutes(minutes);
        caption.Follow(() => TimeLeft.Get(left.Hours, left.Minutes));
    }
}
