using Corvane.IAP.Billing;

namespace Corvane.IAP.Internal;

/// <summary>Always says to reconnect, after a pause, until it is cancelled.</summary>
public sealed class RetryPolicyEndless(int periodSeconds) : IRetryPolicy, IDisposable
{
    private bool _cancelled;

    public Task<bool> ShouldRetry()
    {
        if (_cancelled)
            return Task.FromResult(false);

        var answer = new TaskCompletionSource<bool>();
        RoutineRunner.Run(AnswerAfterPause(answer));
        return answer.Task;
    }

    /// <summary>A pause already under way still ends in a yes.</summary>
    public void Cancel() => _cancelled = true;

    public void Dispose() => Cancel();

    private IEnumerator<Wait> AnswerAfterPause(TaskCompletionSource<bool> answer)
    {
        yield return Wait.RealSeconds(periodSeconds);
        answer.SetResult(true);
    }
}
