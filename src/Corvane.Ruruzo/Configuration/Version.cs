namespace Corvane.Ruruzo;

/// <summary>The package's version; empty until it has started.</summary>
public static class Version
{
    static Version() => ProcessState.OnReset(() => version = "");

    public static string version { get; internal set; } = "";
}
