namespace Emberdelve.Map.Navigation;

/// <summary>Skips a step of the navigation that fails, and reports it without flooding the log frame after frame.</summary>
internal sealed class StepGuard(object context)
{
    /// <summary>Real seconds between two reports of a fault that keeps coming.</summary>
    public const float ErrorLogInterval = 2;

    private double _lastErrorTime = double.NegativeInfinity;

    public void Run<T>(Action<T> step, T subject, string name)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            if (Time.RealSinceStart - _lastErrorTime < ErrorLogInterval)
                return;

            _lastErrorTime = Time.RealSinceStart;
            Logger.Error($"[FlowField] ошибка на шаге «{name}» — шаг пропущен, остальное работает.", context);
            Logger.Exception(exception, context);
        }
    }
}
