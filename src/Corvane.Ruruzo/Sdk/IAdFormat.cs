namespace Corvane.Ruruzo.Sdk;

/// <summary>One format of a mediation service. Its reports name the ad unit and may come on any thread.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo?>? Loaded;
    event Action<string, AdError?>? LoadFailed;
    event Action<string, AdInfo?>? RevenuePaid;

    void Load(string unitId);
}
