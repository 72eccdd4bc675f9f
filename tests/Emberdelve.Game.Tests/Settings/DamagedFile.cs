using System.Text;

namespace Emberdelve.Game.Tests.Settings;

/// <summary>Saved files as a failing disk leaves them.</summary>
public static class DamagedFile
{
    /// <summary>The bytes of the file, with one of a text in it made 0xFF, which no UTF-8 text holds.</summary>
    /// <param name="text">A text that the file holds once, such as a payment's id.</param>
    /// <param name="into">How many bytes into the text.</param>
    public static byte[] WithByteThatIsNoText(string file, string text, int into)
    {
        var bytes = Encoding.UTF8.GetBytes(file);
        var sought = Encoding.UTF8.GetBytes(text);
        var at = bytes.AsSpan().IndexOf(sought);
        if (at < 0 || bytes.AsSpan(at + 1).IndexOf(sought) >= 0)
            throw new ArgumentException($"The file holds '{text}' other than once.", nameof(text));

        bytes[at + into] = 0xFF;
        return bytes;
    }
}
