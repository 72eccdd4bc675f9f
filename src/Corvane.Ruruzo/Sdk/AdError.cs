namespace Corvane.Ruruzo.Sdk;

/// <summary>Why an ad did not load or appear, in the words of the mediation service and of the network behind it.</summary>
public sealed record AdError(int Code, string CodeName, string? Message)
{
    public int NetworkCode { get; init; }
    public string? NetworkMessage { get; init; }
    public long LatencyMillis { get; init; }
}
