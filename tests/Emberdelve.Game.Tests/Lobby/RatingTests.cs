/*
 * Checks the rating window and the store review behind it. The first test answers the window
 * through clicks and counts the reported events. The second drives StoreReview directly with a
 * fake flow that fails at a chosen step, and counts the store pages opened instead.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Services;
using Emberdelve.Lobby.Rating;

namespace Emberdelve.Game.Tests.Lobby;

public sealed class RatingTests
{
    private const string Window = nameof(RateUsScreen);

    /// <summary>
    /// The last star pressed counts, so 5 and then 2 reports 2, and pressing 4 twice keeps it.
    /// Closing without an answer reports 0.
    /// </summary>
    [Theory]
    [InlineData("0", "Close")]
    [InlineData("2", "Star5", "Star2", "lobby.rate.send")]
    [InlineData("4", "Star4", "Star4", "lobby.rate.send")]
    public void The_game_asks_until_it_is_answered_and_reports_the_answer_once(string stars, params string[] presses)
    {
        using var game = TestGame.Boot(Saves.AtLevel(3, save => save.Game.gameIsRatedOrRateScreenIsClosed = false));
        // A restart without an answer must bring the window back. Until a star is chosen there is
        // nothing to send.
        game.Until(Window).Restart().Until(Window).Run(1);
        Assert.Null(Sight.FindPressable("lobby.rate.send"));

        foreach (var press in presses)
            game.Click(press);
        // Starting a level and returning after a kill gives the window another chance to open and
        // the event another chance to be sent.
        game.StartLevel().Restart(kill: true).Until("Play").Run(1);

        Assert.False(Sight.Sees(Window));
        Assert.Equal(stars, Assert.Single(game.Events("rate_us"))["rate_result"]);
    }

    /// <summary>
    /// A failed launch opens one page. A failed request opens two, as both Prepare and Launch are
    /// called. Without a failure none is opened.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(nameof(IReviewFlow.Launch), 1)]
    [InlineData(nameof(IReviewFlow.Request), 2)]
    public void The_store_page_stands_in_for_a_review_that_fails(string? failingStep, int pages)
    {
        using var game = TestGame.Boot(
            new Dictionary<string, string>
            {
                ["services.json"] = """{ "addresses": { "appStore": "https://store.example" } }""",
            }
        );
        var review = new StoreReview(new Flow(failingStep), "org.example.game");

        // Neither call is awaited. The fake flow returns finished tasks, so there is no real wait
        // before the pages are compared.
        review.Prepare().Forget();
        review.Launch().Forget();

        Assert.Equal(
            Enumerable.Repeat(new Uri("https://store.example/store/apps/details?id=org.example.game"), pages),
            game.OpenedPages
        );
    }

    private sealed class Flow(string? failingStep) : IReviewFlow
    {
        public Task<string> Request() => Answer(nameof(Request));

        public Task Launch(string ticket) => Answer(nameof(Launch));

        /// <summary>
        /// Reports failure through the task and does not throw directly, as an asynchronous service
        /// would.
        /// </summary>
        private Task<string> Answer(string step) =>
            step == failingStep
                ? Task.FromException<string>(new InvalidOperationException("No store"))
                : Task.FromResult(step);
    }
}
