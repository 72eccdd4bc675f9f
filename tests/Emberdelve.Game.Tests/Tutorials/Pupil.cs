/*
 * Boots a test game at the lesson a tutorial type names and lets a test follow the pointing hand
 * to its end. The lesson supplies the files to boot from first and only then approaches the
 * tutorial in the running game.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Tutorials;

namespace Emberdelve.Game.Tests.Tutorials;

/// <summary>A player who has a tutorial ahead.</summary>
internal static class Pupil
{
    public static TestGame Facing<T>() => Facing(Lesson.Named(typeof(T).Name));

    public static TestGame Facing(Lesson lesson)
    {
        var game = TestGame.Boot(lesson.Files());
        lesson.Approach(game);
        return game;
    }

    extension(TestGame game)
    {
        public bool IsInTutorial => game.Get<TutorialController>().CurrentTutorial is not null;

        public List<string> Completed => game.Get<TutorialsData>().CompletedTutorials;

        public IEnumerable<string?> TutorialSteps => game.Events("tutorial").Select(sent => sent["tutorial"]);

        /// <returns>How many presses it took.</returns>
        public int FollowToTheEnd()
        {
            // Bounds the loop, so a tutorial that doesn't finish yields 12 instead of hanging the
            // test.
            const int TooMany = 12;
            var presses = 0;
            for (; game.IsInTutorial && presses < TooMany; presses++)
                game.FollowHand().Run(0.2f);
            return presses;
        }
    }
}
