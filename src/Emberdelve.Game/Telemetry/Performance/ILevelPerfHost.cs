namespace Emberdelve.Telemetry.Performance;

/// <summary>What a <see cref="LevelPerfSession"/> needs of the world around it.</summary>
public interface ILevelPerfHost
{
    /// <summary>In Unix seconds.</summary>
    long UtcNow { get; }
    int RefreshRate { get; }
    string Gpu { get; }
    int RamGb { get; }
    string AppVersion { get; }

    void Send(EventMap parameters);
    void Report(Exception exception);
}
