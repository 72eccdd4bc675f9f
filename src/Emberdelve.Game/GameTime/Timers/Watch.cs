using System.Diagnostics;

namespace Emberdelve.GameTime.Timers;

/// <summary>Times a block of work into the log, for use while hunting something slow.</summary>
public static class Watch
{
    /// <param name="ticksThreshold">A measurement shorter than this is not logged.</param>
    public static CancellationToken StartWatch(string message, bool debug = true, int ticksThreshold = 0) =>
        new(message, debug, ticksThreshold);

    /// <summary>A running measurement, which disposing ends.</summary>
    public sealed class CancellationToken(string message, bool debug, int ticksThreshold) : IDisposable
    {
        private readonly Stopwatch _stopwatch = Stopwatch.StartNew();

        public void Dispose() => Dispose("");

        public void Dispose(string additionalText)
        {
            if (!debug || _stopwatch.ElapsedTicks < ticksThreshold)
                return;

            _stopwatch.Stop();
            Logger.Info(
                $"{message}|{additionalText}\nticks {_stopwatch.ElapsedTicks}\nmilliseconds {_stopwatch.ElapsedMilliseconds}"
            );
        }
    }
}
