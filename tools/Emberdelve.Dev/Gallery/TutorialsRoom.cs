/*
 * Plays each lesson in a game of its own, booted from the lesson's files, and pictures the
 * pointing hand before each press.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Tutorials.Level;

namespace Emberdelve.Dev.Gallery;

/// <summary>Every tutorial, at each press that it asks for.</summary>
public sealed class TutorialsRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        foreach (var lesson in Lesson.All)
        {
            using var game = studio.Boot(lesson.Files());
            lesson.Approach(game);
            if (lesson.Id == nameof(SpawnTutorial))
            {
                // Numbered 0, as these speeches come before the first press.
                studio.Shoot(game.Until("Speech"), $"tutorial-{lesson.Id}-0-welcome");
                studio.Shoot(game.Until("Dwarf"), $"tutorial-{lesson.Id}-0-dwarves");
            }

            for (var press = 1; press <= lesson.Presses; press++)
            {
                // Shot before the press is made, since following the hand moves the lesson on.
                studio.Shoot(game.UntilHand(), $"tutorial-{lesson.Id}-{press}", afterSeconds: 0.2f);
                game.FollowHand();
            }
        }
    }
}
