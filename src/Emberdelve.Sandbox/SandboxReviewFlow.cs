using Emberdelve.Engine.Services;

namespace Emberdelve.Sandbox;

/// <summary>A review that succeeds at once, so that the game never falls back on opening a browser.</summary>
public sealed class SandboxReviewFlow : IReviewFlow
{
    public Task<string> Request() => Task.FromResult(nameof(SandboxReviewFlow));

    public Task Launch(string ticket) => Task.CompletedTask;
}
