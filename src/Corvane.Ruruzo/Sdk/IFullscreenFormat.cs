namespace Corvane.Ruruzo.Sdk;

/// <summary>A format that takes the whole screen. A show reports: displayed, revenue, reward, hidden.</summary>
public interface IFullscreenFormat : IAdFormat
{
    event Action<string, AdInfo?>? Displayed;
    event Action<string, AdError?, AdInfo?>? DisplayFailed;
    event Action<string, AdInfo?>? RewardEarned;
    event Action<string, AdInfo?>? Hidden;

    bool IsReady(string unitId);
    void Show(string unitId, string? placement);
}
