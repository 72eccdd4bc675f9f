/*
 * Takes each tutorial through two fates: followed to its end, and broken off by a restart before
 * each of its presses. A lesson supplies the number of presses and the way back to where its
 * tutorial starts, and the game follows the hand from there. Both tests end by checking that the
 * tutorial has left nothing locked or covered.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.UI;
using Emberdelve.Hud;
using Emberdelve.Tutorials;

namespace Emberdelve.Game.Tests.Tutorials;

public sealed class EveryTutorialTests
{
    public static TheoryData<string> Lessons => [.. Guided.AllTutorials];

    /// <summary>Each tutorial before each of its presses, quit in order and killed by turns.</summary>
    public static TheoryData<string, int, bool> Interruptions =>
        [
            .. Lesson.All.SelectMany(lesson =>
                Enumerable.Range(0, lesson.Presses).Select(done => (lesson.Id, done, done % 2 == 1))
            ),
        ];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Following_the_hand_ends_a_tutorial_for_good(string id)
    {
        var lesson = Lesson.Named(id);
        using var game = Pupil.Facing(lesson).UntilHand();

        Assert.Equal(lesson.Presses, game.FollowToTheEnd());

        Assert.Contains($"-1_{id}", game.TutorialSteps);
        AssertNothingIsInTheWay(game);

        // Killing the game right after the last press shows that the completion was already saved.
        lesson.Approach(game.Restart(kill: true));
        Assert.Contains(id, game.Completed);
        AssertNothingIsInTheWay(game);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_restart_in_the_middle_of_a_tutorial_locks_nothing(string id, int pressesDone, bool kill)
    {
        var lesson = Lesson.Named(id);
        using var game = Pupil.Facing(lesson);
        for (var i = 0; i < pressesDone; i++)
            game.FollowHand();

        lesson.Approach(game.UntilHand().Restart(kill));

        var tutorial = game.Run(1).Get<ICompletableTutorial[]>().Single(tutorial => tutorial.TutorialID == id);
        // After the restart the tutorial must be running exactly when its own conditions still
        // hold.
        Assert.Equal(tutorial.IsAvailable(), game.IsInTutorial);
        // The left side is evaluated first and plays whatever remains; if there was no press to
        // make, the tutorial must not count as completed.
        Assert.Equal(game.FollowToTheEnd() > 0, game.Completed.Contains(id));
        AssertNothingIsInTheWay(game);
    }

    /// <summary>
    /// Gives the game one more second, then looks for leftovers: blocked input, visible overlay
    /// parts, a guard over the middle of the screen and lists that no longer scroll.
    /// </summary>
    private static void AssertNothingIsInTheWay(TestGame game)
    {
        Assert.False(game.Run(1).IsInTutorial);
        Assert.False(PlayerInteract.Instance.IsBlocking);
        Assert.False(Sight.Sees("Hand") || Sight.Sees("Speech") || Sight.Sees("Dimming"));
        Assert.DoesNotContain(CanvasStack.Raycast(Screen.Size / 2), widget => widget.Name == "Guard");
        Assert.All(SceneDirector.FindAll<ScrollView>(), view => Assert.True(view.IsEnabled));
    }
}
