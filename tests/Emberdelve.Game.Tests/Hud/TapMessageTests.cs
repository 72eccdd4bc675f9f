/*
 * Sends a message for a place left of the map and checks that its text is moved fully into view
 * and later disappears.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Hud.Messages;

namespace Emberdelve.Game.Tests.Hud;

public sealed class TapMessageTests
{
    [Fact]
    public void A_message_from_beside_the_screen_is_in_full_view_for_a_moment()
    {
        const string message = "Tap dirt or open ground";
        using var game = TestGame.Boot(Saves.AtLevel(2)).StartLevel();

        game.Get<MessagesScreen>().EnqueueMessage(MessagesScreen.MessageType.InvalidPlace, new Vector3(-10, 0, 5));
        game.Run(0.4f);

        var text = Sight.FindAll(message).Single().Widget.ScreenRect;
        // With the left edge between 0 and the screen width less the text width, the right edge is
        // on the screen too.
        Assert.InRange(text.Min.X, 0, Screen.Width - text.Size.X);

        game.Run(2);
        Assert.False(Sight.Sees(message));
    }
}
