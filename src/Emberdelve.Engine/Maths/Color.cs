/*
 * Holds a colour as four floats and converts it to and from hex text, where each channel is a
 * byte. Channels are not clamped when built or multiplied, only when written as text.
 */
using System.Globalization;

namespace Emberdelve.Engine.Maths;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        // Allows hex digits alone, so signs and spaces fail.
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // For "#FF800040" the shift drops the alpha byte, leaving 0xFF8000, and the low byte 0x40
        // gives alpha 64 / 255, about 0.25.
        color = text.Length == 7 ? Rgb(bits) : Rgb(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Math.Clamp(t, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBBAA", as text markup takes it.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamping first keeps an overbright channel from overflowing the byte; 0.5 becomes 127.5,
    /// which rounds to 128, or "80".
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
