using Emberdelve.Tutorials;

namespace Emberdelve.Dev.Playing;

/// <summary>What a player does in a tutorial, and the way round them all.</summary>
public static class Guided
{
    private const string Hand = "Hand";
    private const string TakeItem = "TakeItem";

    /// <summary>Long enough for a window to open under the hand, and for the hand to move on after a press.</summary>
    private const float GlanceSeconds = 0.4f;

    /// <summary>The ids of all the game's tutorials.</summary>
    public static IEnumerable<string> AllTutorials =>
        typeof(TutorialBase)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TutorialBase)) && !type.IsAbstract)
            .Select(type => type.Name);

    public static void CompleteAll(TutorialsData record) =>
        record.CompletedTutorials.AddRange([.. AllTutorials.Except(record.CompletedTutorials)]);

    extension<T>(T game)
        where T : GameRun
    {
        /// <summary>Takes an item that has come out of a box meanwhile, which no hand points at.</summary>
        public T UntilHand() =>
            (Sight.Sees(TakeItem) ? game.Click(TakeItem) : game).Until(Hand).Run(GlanceSeconds).Until(Hand);

        /// <summary>Waits for the hand, and presses where it points.</summary>
        public T FollowHand() => game.UntilHand().Click(Sight.FindAll(Hand).First().Rect.Centre);
    }
}
