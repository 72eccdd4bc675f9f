using System.Diagnostics.CodeAnalysis;

namespace Emberdelve.Engine.Network;

/// <summary>Decides which addresses may be opened in a browser or trusted with a secret.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute https addresses, and http ones that never leave this computer.</summary>
    public static bool IsSafe(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
