using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Emberdelve.Engine.Network;

/// <summary>Decides which addresses may be opened in a browser or trusted with a secret.</summary>
public static partial class WebAddress
{
    private const int HighestPort = 65535;

    /// <summary>Accepts absolute https addresses, and http ones that never leave this computer.</summary>
    public static bool IsSafe(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <returns>
    /// Null for an address that <see cref="IsSafe"/> accepts; otherwise what is wrong with it, in words that never
    /// quote it, as it may hold a key.
    /// </returns>
    public static string? ProblemOf(string? text)
    {
        if (IsSafe(text, out _))
            return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out _))
            return "must be https, or http on loopback";

        return HasPortAboveHighest(text ?? "") ? $"has a port above {HighestPort}" : "is not a whole web address";
    }

    private static bool HasPortAboveHighest(string text) =>
        Port().Match(text) is { Success: true } port
        && (!int.TryParse(port.Groups[1].Value, out var number) || number > HighestPort);

    /// <summary>The digits after the last colon of the part that names the computer.</summary>
    [GeneratedRegex(@"^[a-z][a-z0-9+.-]*://[^/?#]*:(\d+)(?:[/?#]|$)", RegexOptions.IgnoreCase)]
    private static partial Regex Port();
}
