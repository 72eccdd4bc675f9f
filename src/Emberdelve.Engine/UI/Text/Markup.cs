/*
 * Turns a label's text into letters, each with the colour in force where it stands. Read consumes
 * the text from the front: a tag it recognises changes the running colour and adds no letter, and
 * anything else is decoded as one character.
 */
using System.Text;

namespace Emberdelve.Engine.UI;

/// <summary>Reads the <c>&lt;color=green&gt;…&lt;/color&gt;</c> tags of a text. Anything else in angle brackets is shown as it is.</summary>
public static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>Wraps the text in a tag of the given colour.</summary>
    public static string Tint(string text, Color colour) => $"{Opening}{colour}>{text}{Closing}";

    internal static void Read(ReadOnlySpan<char> text, Font font, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        Color? colour = null;
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && TryReadTag(text, ref colour, out var length))
            {
                text = text[length..];
                continue;
            }

            // Takes a surrogate pair as one letter. Malformed input still yields a length above
            // zero, so the loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out length);
            text = text[length..];
            // Dropping the carriage return leaves one line break for "\r\n".
            if (rune.Value != '\r')
                letters.Add(new Letter(rune.Value, font[rune.Value], colour));
        }
    }

    private static bool TryReadTag(ReadOnlySpan<char> text, ref Color? colour, out int length)
    {
        // Zero means there is no closing bracket. For "<color=red>" it is 11, and the name is the
        // slice from 7 to 10.
        length = text.IndexOf('>') + 1;
        if (text.StartsWith(Closing))
        {
            // Colours don't nest: closing an inner tag drops the outer colour too.
            colour = null;
            return true;
        }
        if (length == 0 || !text.StartsWith(Opening) || Parse(text[Opening.Length..(length - 1)]) is not { } named)
            return false;

        colour = named;
        return true;
    }

    private static Color? Parse(ReadOnlySpan<char> name) =>
        name switch
        {
            "green" => Color.Rgb(0x43B52F),
            "red" => Color.Rgb(0xE8354A),
            "yellow" => Color.Rgb(0xFFD23F),
            "orange" => Color.Rgb(0xFFA81F),
            "white" => Color.Rgb(0xFFFFFF),
            _ => Color.TryParse(name, out var colour) ? colour : null,
        };
}
