using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Services;

/// <summary>
/// What the user says about outside services, in <c>services.json</c> or in <c>EMBERDELVE_…</c> variables.
/// The defaults open no connection and charge no money.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    static ServiceSettings() => ProcessState.OnReset(() => Current = new());

    public static ServiceSettings Current { get; private set; } = new();

    public ServiceAddresses Addresses { get; init; } = new();

    public PaymentSettings Payments { get; init; } = new();

    public SandboxSettings Sandbox { get; init; } = new();

    /// <exception cref="DataFolderException">The file or a variable holds something that is not a setting.</exception>
    public static void Load(string dataFolder) =>
        Current = ServiceSettingsReader.Read(Path.Combine(dataFolder, FileName), Environment.GetEnvironmentVariable);
}
