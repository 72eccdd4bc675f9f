using System.Text;
using System.Text.Json.Nodes;

namespace Emberdelve.Game.Tests.Settings;

/// <summary>Saved files as a failing disk leaves them.</summary>
public static class DamagedFile
{
    /// <summary>The bytes of the file, with one so far into a key's text made 0xFF, which no UTF-8 text holds.</summary>
    /// <param name="into">How many bytes into the text, after its opening quote.</param>
    public static byte[] WithByteThatIsNoText(string file, string key, int into)
    {
        var bytes = Encoding.UTF8.GetBytes(file);
        var name = Encoding.UTF8.GetBytes(JsonValue.Create(key).ToJsonString());
        var after = bytes.AsSpan().IndexOf(name) + name.Length;
        var text = after + bytes.AsSpan(after).IndexOf((byte)'"') + 1;
        bytes[text + into] = 0xFF;
        return bytes;
    }
}
