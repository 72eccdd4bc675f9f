namespace Emberdelve.Engine.Tests.Diagnostics;

public sealed class LoggerTests : IDisposable
{
    private static readonly string PaymentId = new('p', 100_000);

    private readonly TestEngine _engine = TestEngine.Boot();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_long_value_is_shortened_in_its_line_and_the_words_around_it_are_kept()
    {
        Logger.Warning($"[Payments] Payment {PaymentId} status attempt 1: 503");

        var line = _engine.Log[^1];
        Assert.True(line.Message.Length <= LogEntry.LongestLine, $"{line.Message.Length} characters");
        Assert.StartsWith("[Payments] Payment pppp", line.Message);
        Assert.EndsWith("pppp status attempt 1: 503", line.Message);
        Assert.Contains("characters left out", line.Message);
    }

    [Fact]
    public void An_error_keeps_its_whole_stack_trace_and_only_its_long_message_is_shortened()
    {
        try
        {
            throw new InvalidOperationException($"No payment {PaymentId}");
        }
        catch (InvalidOperationException error)
        {
            Logger.Exception(error);
        }

        var text = Assert.Single(_engine.TakeErrors()).ToString();
        Assert.All(text.Split('\n'), line => Assert.InRange(line.Length, 0, LogEntry.LongestLine));
        Assert.Contains(nameof(An_error_keeps_its_whole_stack_trace_and_only_its_long_message_is_shortened), text);
    }
}
