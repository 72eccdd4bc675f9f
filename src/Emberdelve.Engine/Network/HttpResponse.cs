namespace Emberdelve.Engine.Network;

/// <summary>How a request ended: with a server's answer of any status, or with no answer at all (status 0).</summary>
public sealed record HttpResponse(int StatusCode, string Body = "", string Error = "")
{
    public bool WasAnswered => StatusCode != 0;

    public bool Succeeded => StatusCode is >= 200 and < 300;

    /// <summary>An answer that points elsewhere, which is left unfollowed unless the request asked.</summary>
    public bool Redirects => StatusCode is >= 300 and < 400;

    public static HttpResponse NoAnswer(string error) => new(0, Error: error);
}
