/*
 * Checks the shape of log entries: how long a line may get, and that text from outside can't break
 * it into several. Each test logs through the static Logger and reads the result back from the
 * engine it booted, from Log for warnings and from TakeErrors for errors.
 */
namespace Emberdelve.Engine.Tests.Diagnostics;

public sealed class LoggerTests : IDisposable
{
    /// <summary>
    /// Long enough that a line holding it has to be cut.
    /// </summary>
    private static readonly string PaymentId = new('p', 100_000);

    private readonly TestEngine _engine = TestEngine.Boot();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_long_value_is_shortened_in_its_line_and_the_words_around_it_are_kept()
    {
        Logger.Warning($"[Payments] Payment {PaymentId} status attempt 1: 503");

        var line = _engine.Log[^1];
        Assert.True(line.Message.Length <= LogEntry.LongestLine, $"{line.Message.Length} characters");
        // The cut must fall inside the long value, so some of its letters remain on both sides,
        // next to the words around it.
        Assert.StartsWith("[Payments] Payment pppp", line.Message);
        Assert.EndsWith("pppp status attempt 1: 503", line.Message);
        Assert.Contains("characters left out", line.Message);
    }

    [Fact]
    public void An_error_keeps_its_whole_stack_trace_and_only_its_long_message_is_shortened()
    {
        try
        {
            // Thrown and caught, because an exception gets its stack trace only when it is thrown.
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

    [Fact]
    public void An_entry_is_one_line_whatever_breaks_a_value_from_outside_holds()
    {
        const string Body = "<html>\r\n<title>414</title>\n\u2028<p>\u0085\v\u001b[2J\tend</html>";
        Logger.Warning($"[Payments] status attempt 1: request failed (414). Body: {Body}", context: "a\nb");

        var line = _engine.Log[^1];
        Assert.Equal(
            @"[Payments] status attempt 1: request failed (414). Body: <html>\r\n<title>414</title>\n\u2028<p>\u0085\u000b\u001b[2J"
                + "\tend</html>",
            line.Message
        );
        Assert.EndsWith(@"(at a\nb)", line.ToString());
    }

    [Fact]
    public void An_error_with_details_keeps_its_own_line_and_its_stack_trace_and_the_messages_in_them_are_one_line()
    {
        try
        {
            // The two inner exceptions are never thrown, so they bring no stack frames of their
            // own and their headings follow each other directly.
            var reply = new IOException("The reply:\n<html>\n</html>", new TimeoutException(""));
            throw new InvalidOperationException("Granting failed", reply);
        }
        catch (InvalidOperationException error)
        {
            Logger.Error("[IAP] Granting NoAds failed,\nit stays owed", error);
        }

        var lines = Assert.Single(_engine.TakeErrors()).ToString().Split('\n');
        Assert.Equal(@"[IAP] Granting NoAds failed,\nit stays owed", lines[0]);
        Assert.Equal("System.InvalidOperationException: Granting failed", lines[1]);
        Assert.Equal(@" ---> System.IO.IOException: The reply:\n<html>\n</html>", lines[2]);
        Assert.Equal(" ---> System.TimeoutException", lines[3]);
        // What remains is stack frames and the markers that end an inner exception, which .NET
        // indents by three spaces.
        Assert.All(lines[4..], line => Assert.StartsWith("   ", line));
        Assert.Contains(
            lines,
            line =>
                line.Contains(
                    nameof(
                        An_error_with_details_keeps_its_own_line_and_its_stack_trace_and_the_messages_in_them_are_one_line
                    )
                )
        );
    }
}
