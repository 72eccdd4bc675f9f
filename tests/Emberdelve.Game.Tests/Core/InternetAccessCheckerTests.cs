/*
 * Runs the connectivity check against a fake transport that notes each address asked and answers
 * with a set status.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;

namespace Emberdelve.Game.Tests.Core;

public sealed class InternetAccessCheckerTests
{
    /// <summary>
    /// Status 500 is still an answer and counts as online, while status 0 stands for none. With an
    /// empty address nothing is asked and the checker reports online.
    /// </summary>
    [Theory]
    [InlineData("", 0, true, 0)]
    [InlineData("https://probe.example", 500, true, 2)]
    [InlineData("https://probe.example", 0, false, 2)]
    public void Only_silence_counts_as_offline(string address, int status, bool isOnline, int probes)
    {
        using var engine = TestEngine.Boot();
        ServiceSettings.Current.Addresses.Connectivity = address;
        List<string> asked = [];
        Http.Transport = (request, _) =>
        {
            asked.Add(request.Address);
            return Task.FromResult(new HttpResponse(status));
        };
        var checker = new InternetAccessChecker(engine.Add(new RoutineRunner()));

        checker.Initialize();
        engine.Run(15);

        Assert.Equal(isOnline, checker.IsInternetAvailable);
        Assert.Equal(Enumerable.Repeat($"{address}/generate_204", probes), asked);
    }
}
