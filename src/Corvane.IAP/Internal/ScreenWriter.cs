/*
 * Collects debug lines in one static text and shows them on an overlay with a button that clears
 * them. Write builds the overlay when there is none or the last was destroyed, then appends the
 * line and makes the overlay visible.
 */
using Emberdelve.Engine.UI;
using static Emberdelve.Engine.UI.Widgets;

namespace Corvane.IAP.Internal;

/// <summary>Shows the package's debug lines over the game. The text outlives a scene; the overlay comes back with the next line.</summary>
internal sealed class ScreenWriter : Component
{
    private const string HolderName = "DebugMessagesHolder";
    private const int FontSize = 25;
    /// <summary>
    /// Divisors of the screen size: on a screen of 1000 by 1300 pixels the button is 200 wide and
    /// 100 high.
    /// </summary>
    private const int ButtonsPerScreenHeight = 13;
    private const int ButtonsPerScreenWidth = 5;

    private static string? _logMessage;
    private static ScreenWriter? _instance;

    private readonly Label _text;

    static ScreenWriter() => ProcessState.OnReset(() => (_logMessage, _instance) = (null, null));

    private ScreenWriter()
    {
        var style = new TextStyle(Font.Bold, FontSize, Color.White) { Outline = Color.Black, OutlineWidth = 0.1f };
        var holder = new Widget(HolderName) { new Canvas(int.MaxValue, CanvasSpace.Pixels), this }.Holding(
            Text(style).Wrapped().Stretched().Aligned(Anchor.TopLeft).Into(out _text),
            Box(
                    Screen.Width / ButtonsPerScreenWidth,
                    Screen.Height / ButtonsPerScreenHeight,
                    Surface(Color.Black),
                    Text(style, "Clear Debug").Stretched()
                )
                .At(Anchor.BottomRight)
                .Clickable(out var clear)
        );
        // Messages are arbitrary text, so anything in them that looks like markup is shown as
        // written.
        _text.ReadsMarkup = false;
        clear.Clicked += Clear;
        (SceneDirector.HasScene ? SceneDirector.Current.Root : SceneDirector.Persistent).Add(holder);
    }

    public static void Write(object message)
    {
        if (_instance is not { IsDestroyed: false })
        {
            _instance = new ScreenWriter();
            _logMessage += $"\nDebugMessages instance created on {HolderName}";
        }

        // Appends to the static text and shows all of it, so a rebuilt overlay still has the
        // earlier lines.
        _instance._text.Text = _logMessage += $"\n{message}";
        _instance.Node.SetActive(true);
    }

    private void Clear()
    {
        // The overlay is only hidden, and the next Write reuses it with an empty history.
        _logMessage = null;
        Node.SetActive(false);
    }
}
