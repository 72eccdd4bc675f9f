/*
 * Runs the perks window from opening to pick. Showing it calls Initialize, which fills the offer
 * if it is empty, returns the old cards and icons to their pools and spawns new ones. A click on a
 * card activates the perk, clears the offer and closes the window, which opens again while claims
 * remain. The game clock stops on showing and resumes on hiding.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Perks.Cards;
using Emberdelve.Windows;

namespace Emberdelve.Perks.Window;

/// <summary>Offers perk cards while claims remain, and shows the perks already taken. The game stands still behind it.</summary>
public sealed partial class PerksScreen : ScaledAnimatedWindow, IAdUnavailableUIWindow
{
    /// <summary>The window's own list: a refresh replaces it without touching the saved offer.</summary>
    private readonly List<PerkItemData> _offer = [];
    private readonly List<PerkCardView> _cards = [];
    private readonly List<PerkIconView> _icons = [];

    [Inject]
    private readonly PerkActivator _activator = null!;

    [Inject]
    private readonly PerkProvider _perks = null!;

    [Inject]
    private readonly PerkCardView.Pool _cardPool = null!;

    [Inject]
    private readonly PerkIconView.Pool _iconPool = null!;

    [Inject]
    private readonly PerkItemsRepository _repository = null!;

    [Inject]
    private readonly GameTimeManager _gameTimeManager = null!;

    private bool HasClaim => _activator.ClaimAttempts > 0;

    public void Initialize(bool random)
    {
        if (random)
            _offer.Clear();
        // A kept offer is left as it is, so closing and reopening the window shows the same cards,
        // even refreshed ones. Without a claim nothing is added, and an empty offer leads to the
        // notice instead of the choice.
        if (_offer.Count == 0 && HasClaim)
            _offer.AddRange(random ? _activator.DrawCards() : _activator.Candidates);

        // Cards must go back before new ones are spawned, as both lists are refilled from empty
        // and the dealing places are counted from _cards.
        Dispose();
        SpawnCards();
        SpawnIcons();
        perksObtainableObjects.ForEach(widget => widget.SetActive(_cards.Count > 0));
        perksUnobtainableObjects.ForEach(widget => widget.SetActive(_cards.Count == 0));
    }

    /// <summary>Returns the cards and icons to their pools; the offer stays.</summary>
    public void Dispose()
    {
        _cards.ForEach(_cardPool.Despawn);
        _cards.Clear();
        _icons.ForEach(_iconPool.Despawn);
        _icons.Clear();
    }

    public void HandleCardClick(PerkItemData card)
    {
        _activator.ActivatePerk(card);
        // Each pick gets its full number of refreshes, with the diamond price back at 1.
        _refreshForDiamondsCount = _refreshForAdCount = 0;
        // Empties the list before the window shows again, so that the next Initialize reads the
        // activator's candidates instead of repeating the cards just chosen from.
        _offer.Clear();
        Hide();
        // Checked after the activation, so it tells whether another claim is left.
        if (HasClaim)
            Show();
    }

    protected override void Show(CanvasGroup group)
    {
        base.Show(group);
        Initialize(random: false);
        UpdateRefreshButtons();
        _gameTimeManager.Stop();
    }

    protected override void Hide(CanvasGroup group)
    {
        base.Hide(group);
        _gameTimeManager.Play();
    }

    private void SpawnCards()
    {
        // Select is lazy, so each card is spawned and set up in its own turn of the loop. The
        // click handler is added after that, because Setup clears the event.
        foreach (var card in _offer.Select(_cardPool.Spawn))
        {
            perksContainer.Add(card.Node);
            card.onClick += HandleCardClick;
            // The count before adding is the card's place, so the first card has place 0 and no
            // delay.
            card.Deal(place: _cards.Count);
            _cards.Add(card);
        }
    }

    private void SpawnIcons()
    {
        var taken = _perks.GetAll().Select(perk => _repository.GetItemData(perk.PerkType, perk.CurrentLevel));
        // OfType also leaves out nulls, so a perk without card data gets no icon.
        foreach (var card in taken.OfType<PerkItemData>())
        {
            // Each body has its own grid, so every perk needs two icons.
            SpawnIcon(card, iconContainer);
            SpawnIcon(card, bigIconContainer);
        }

        takenSections.ForEach(section => section.SetActive(_icons.Count > 0));
    }

    private void SpawnIcon(PerkItemData card, Widget container)
    {
        _icons.Add(_iconPool.Spawn(card));
        container.Add(_icons[^1].Node);
    }
}
