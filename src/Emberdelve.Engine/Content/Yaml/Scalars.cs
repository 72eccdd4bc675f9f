using System.Globalization;
using System.Reflection;

namespace Emberdelve.Engine.Content.Yaml;

/// <summary>Reads single words: texts, numbers, flags, colours, enumerations and whatever has a static Parse.</summary>
internal static class Scalars
{
    private const NumberStyles PlainAmount = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    /// <exception cref="FormatException">The text is no value of the type.</exception>
    public static object Parse(Type type, string text) =>
        TryParse(type, text) ?? throw new FormatException($"'{text}' is not {Describe(type)}");

    private static object? TryParse(Type type, string text)
    {
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return ParseEnum(type, text);
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : null;
        if (type == typeof(float))
            return ParseNumber(text) is { } number && float.IsFinite((float)number) ? (float)number : null;
        if (type == typeof(double))
            return ParseNumber(text);
        if (type == typeof(decimal))
            return ParseAmount(text);

        try
        {
            const BindingFlags unwrapped = BindingFlags.DoNotWrapExceptions;
            return type.GetMethod("Parse", [typeof(string)])?.Invoke(null, unwrapped, null, [text], null);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    private static double? ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
            ? number
            : null;

    /// <summary>An amount, such as a price, is written as it is shown: with neither a power of ten nor a thousands separator.</summary>
    private static decimal? ParseAmount(string text) =>
        decimal.TryParse(text, PlainAmount, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    /// <summary>By name, never by number; "ease-out" is EaseOut, and flags are joined with commas.</summary>
    private static object? ParseEnum(Type type, string text)
    {
        var words = text.Replace("-", "").Split(',', StringSplitOptions.TrimEntries);
        var known = words.All(word => Enum.GetNames(type).Contains(word, StringComparer.OrdinalIgnoreCase));
        return known && (words.Length == 1 || type.IsDefined(typeof(FlagsAttribute)))
            ? Enum.Parse(type, string.Join(',', words), ignoreCase: true)
            : null;
    }

    private static string Describe(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : type == typeof(bool) ? "true or false"
        : type == typeof(int) || type == typeof(long) ? "a whole number"
        : type == typeof(float) || type == typeof(double) ? "a number"
        : type == typeof(decimal) ? "an amount written out in digits, as 249 or 2.99"
        : type == typeof(Color) ? "a colour like \"#RRGGBB\""
        : Words.A(type.Name);
}
