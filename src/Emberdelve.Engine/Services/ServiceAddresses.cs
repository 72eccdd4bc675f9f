namespace Emberdelve.Engine.Services;

/// <summary>Base addresses of the public services; each caller adds its own path, and skips its work without one.</summary>
public sealed class ServiceAddresses
{
    /// <summary>Answers <c>/generate_204</c>.</summary>
    [WebAddress]
    public string Connectivity { get; set; } = "";

    /// <summary>Mirrors that answer <c>/v1/currencies/usd.json</c>, tried in order.</summary>
    [WebAddress]
    public string[] CurrencyRates { get; set; } = [];

    /// <summary>Shows an application's page at <c>/store/apps/details</c>.</summary>
    [WebAddress]
    public string AppStore { get; set; } = "";

    /// <summary>Services that answer <c>/json</c> with the caller's country, tried in order.</summary>
    [WebAddress]
    public string[] CountryLookup { get; set; } = [];
}
