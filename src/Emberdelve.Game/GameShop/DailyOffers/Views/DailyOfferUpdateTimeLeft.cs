using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Counts down to the end of the offers' period, and stops at zero: the new row comes with the next scene.</summary>
/// <param name="format">A term whose text holds "{hour}" and "{minute}".</param>
public sealed class DailyOfferUpdateTimeLeft(Label caption, string format, DailyOffersInitializer initializer)
    : Component
{
    private long _shownMinutes = -1;

    protected override void OnUpdate()
    {
        var minutes = Math.Max(0, (long)(initializer.NextUpdateDate - Time.UtcNow).TotalMinutes);
        if (minutes == _shownMinutes)
            return;

        _shownMinutes = minutes;
        var left = TimeSpan.FromMinutes(minutes);
        caption.Follow(() => Translations.Get(format, ("hour", left.Hours), ("minute", left.Minutes)));
    }
}
