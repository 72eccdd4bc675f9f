namespace Emberdelve.Engine.Network;

/// <summary>Opens web pages for the player, through whatever the host has for that.</summary>
public static class Browser
{
    static Browser() => ProcessState.OnReset(() => Launcher = null);

    /// <summary>Receives each address that passed the check. A host without a window leaves it out, or records them.</summary>
    public static Action<Uri>? Launcher { get; set; }

    /// <summary>Opens an address if <see cref="WebAddress.IsSafe"/> accepts it.</summary>
    public static void Open(string address)
    {
        if (!WebAddress.IsSafe(address, out var page))
            Logger.Warning("[Browser] Refused to open an address that is not https");
        else if (Launcher is null)
            Logger.Info($"[Browser] There is no browser to open {page.AbsoluteUri}");
        else
            Launcher(page);
    }
}
