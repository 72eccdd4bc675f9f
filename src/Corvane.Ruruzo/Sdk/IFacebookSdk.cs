namespace Corvane.Ruruzo.Sdk;

/// <summary>What the package and the game need of the Facebook app-events service.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <param name="completed">Runs on the main thread, whether or not the service came up.</param>
    void Initialize(Action completed);
    void ActivateApp();
    void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
