/*
 * Fills a pooled perk card with one offer, animates its entrance and reports clicks on it. Spawn
 * runs Setup on the card it takes; the owner then adds its click handler and calls Deal.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Perks.Cards;
using Emberdelve.Theme;

namespace Emberdelve.Perks.Window;

/// <summary>One card of the perks window's offer.</summary>
public sealed partial class PerkCardView : Component
{
    private const float DealDuration = 0.25f;
    private const float DealInterval = 0.06f;
    private const float DealtFromScale = 0.6f;

    public event Action<PerkItemData>? onClick;

    public PerkItemData Data { get; private set; } = null!; // Set as the card leaves its pool.

    public void Setup(PerkItemData data)
    {
        Data = data;
        // Drops the handlers of the card's previous use, so an owner must subscribe after Setup,
        // not before.
        onClick = null;
        headerText.Term = data.HeaderRef;
        headerImage.Sprite = data.Background;
        perkImage.Sprite = Sprite.Named(data.PerkImage);
        buffDescription.Follow(() =>
            Translations.Get(data.DescriptionTextRef) + Markup.Tint(data.BuffValueString, Palette.CardGain)
        );
        newTag.SetActive(data.LevelIndex == 0);
        ShowLevel(data);
    }

    /// <summary>Pops the card up a moment after the one before it.</summary>
    public void Deal(int place)
    {
        StopAllRoutines();
        // Hides the card during its delay, which is 0.12 seconds for place 2.
        ShowDealt(0);
        StartRoutine(PopUp(place * DealInterval));
    }

    /// <summary>
    /// Added once per card; Data is read at the click, so a reused card reports its current perk.
    /// </summary>
    protected override void OnCreated() => button.Clicked += () => onClick?.Invoke(Data);

    private IEnumerator<Wait> PopUp(float delay)
    {
        // Real time, since the game clock is stopped behind the window.
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(Easing.RoutineUnscaled(Easing.Mode.OutBack, DealDuration, ShowDealt));
    }

    private void ShowDealt(float share) => group.Scaled(float.Lerp(DealtFromScale, 1, share)).Alpha = share;

    public sealed class Pool : Pool<PerkCardView>
    {
        public PerkCardView Spawn(PerkItemData data) => Spawn().Set(card => card.Setup(data));
    }
}
