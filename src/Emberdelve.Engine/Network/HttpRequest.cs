namespace Emberdelve.Engine.Network;

/// <summary>What to ask of a web address.</summary>
public sealed class HttpRequest(string address)
{
    public string Address => address;

    public HttpMethod Method { get; init; } = HttpMethod.Get;

    public OrderedDictionary<string, string> Headers { get; } = [];

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>The default is a backstop for callers that set no limit of their own.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);
}
