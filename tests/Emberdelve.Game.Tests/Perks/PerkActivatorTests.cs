/*
 * Checks how experience turns into perk choices and how that progress is saved. StartLevel builds
 * an activator with fixed rules over the booted game's state, so the numbers don't depend on the
 * game's balance. Activators started one after another in a test share that state, as successive
 * levels do, and each is disposed before the next starts.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Storage;
using Emberdelve.Perks;
using Emberdelve.Perks.Cards;
using Emberdelve.Settings;

namespace Emberdelve.Game.Tests.Perks;

public sealed class PerkActivatorTests : IDisposable
{
    private static readonly PerkActivator.Settings Rules = new()
    {
        blockMinedExp = 5,
        goldCollectExp = 50,
        thresholds = [10, 15, 20, 100],
    };

    private readonly TestGame _game = TestGame.Boot(Saves.AtLevel(2));
    private readonly PerkItemsRepository _cards;

    /// <summary>
    /// Built in the constructor because a field initializer cannot read _game.
    /// </summary>
    public PerkActivatorTests() => _cards = new(_game.Get<PerkItemsRepository.Settings>());

    private PerkProvider Perks => _game.Get<PerkProvider>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_threshold_must_be_passed_not_just_reached_and_the_surplus_is_kept()
    {
        using var activator = StartLevel();

        activator.AddBlockMinedExp();
        activator.AddBlockMinedExp();
        // Two blocks give 5 + 5 = 10, which equals the first threshold and earns nothing yet. The
        // third makes 15, which passes it and leaves 5.
        Assert.Equal((0, 1), (activator.ClaimAttempts, activator.NormalizedCurrentExp));

        activator.AddBlockMinedExp();
        Assert.Equal((1, 5), (activator.ClaimAttempts, activator.CurrentExp));
    }

    [Fact]
    public void One_large_gain_earns_several_choices_and_one_offer_at_a_time()
    {
        using var activator = StartLevel();

        activator.AddGoldExp();
        // 50 passes 10, 15 and 20 in turn, which earns three claims and leaves 5 towards 100.
        Assert.Equal((3, 3), (activator.ClaimAttempts, activator.Candidates.Distinct().Count()));

        var card = activator.Candidates[0];
        activator.ActivatePerk(card);
        Assert.True(card.Match(Perks.GetPerk(card.PerkType)));
        Assert.Equal((2, 3), (activator.ClaimAttempts, activator.Candidates.Count));
        Assert.DoesNotContain(card, activator.Candidates);
    }

    [Fact]
    public void Only_perks_with_a_next_card_are_offered_and_a_card_that_is_gone_is_replaced()
    {
        // One upgrade per card uses up every perk but the golem's, so just one card can still be
        // offered.
        foreach (var card in _cards.GetAll().Where(card => card.PerkType != PerkType.GolemPerk))
            Perks.Upgrade(card.PerkType);
        var saved = _game.Get<PerkActivator.Data>();
        saved.claimAttempts = 1;
        saved.candidatesIDs.Add("jetpack-1");
        var check = new RecordCheck();
        ((ICheckedRecord)saved).Check(check);

        using var activator = StartLevel();

        Assert.Equal("golem-1", Assert.Single(activator.Candidates).ID);
        Assert.Contains("'jetpack-1'", Assert.Single(check.Problems).Problem);
    }

    [Fact]
    public void Progress_carries_over_within_a_chapter_and_ends_with_it()
    {
        using (var first = StartLevel())
        {
            first.AddGoldExp();
            first.ActivatePerk(_cards.GetAll().First(card => card.PerkType == PerkType.GoldIncomePerk));
            Assert.Equal(_game.Get<PerkProvider.Settings>().goldIncomePerk[0], first.ActivatorData.expMultiplier);
        }

        // Of three claims one is spent, and the 5 left over out of 100 is 0.05.
        using (var next = StartLevel())
            Assert.Equal((2, 0.05f), (next.ClaimAttempts, next.NormalizedCurrentExp));

        _game.Get<GameState>().DataInstance.levelProgressData.SetLevel(0, chapter: 1);
        using var fresh = StartLevel();
        // The tuple is evaluated from left to right, so the three zeros are read before the gold
        // is added. A plain 50 shows that the multiplier has gone with the old chapter.
        Assert.Equal((0, 0, 0, 50), (fresh.ClaimAttempts, fresh.ClaimedCount, fresh.CurrentExp, fresh.AddGoldExp()));
    }

    private PerkActivator StartLevel()
    {
        var activator = new PerkActivator(_game.Get<ProgressState>(), _game.Get<GameState>(), Perks, Rules, _cards);
        activator.Initialize();
        return activator;
    }
}
