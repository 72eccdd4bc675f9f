/*
 * Registers the verbs, runs the one that the arguments name and returns its exit code. Failures
 * with a known reason end in a short refusal; an exception that neither handler accepts goes
 * unhandled.
 */
using System.CommandLine;
using Emberdelve;
using Emberdelve.Dev;
using Emberdelve.Dev.Benchmarks;
using Emberdelve.Dev.Campaign;
using Emberdelve.Dev.Design;
using Emberdelve.Dev.Gallery;
using Emberdelve.Dev.Payments;
using Emberdelve.Dev.Publishing;
using Emberdelve.Dev.Scripts;
using Emberdelve.Dev.Soak;
using Emberdelve.Dev.Sounds;

var verbs = new RootCommand("Emberdelve's tools for its developers.")
{
    CheckVerb.Create(),
    CheckEquipmentVerb.Create(),
    JitterVerb.Create(),
    ImportNumbersVerb.Create(),
    PlayVerb.Create(),
    GalleryVerb.Create(),
    CampaignVerb.Create(),
    SoakVerb.Create(),
    KillsVerb.Create(),
    SoundsVerb.Create(),
    PaymentServerVerb.Create(),
    BenchVerb.Create(),
    PublishVerb.Create(),
};

try
{
    return verbs.RunBriefly(args);
}
catch (Exception exception)
    when (((exception as StepFailedException)?.Message ?? Terminal.ReasonToRefuse(exception)) is { } reason)
{
    // Reached only when the filter finds a text: a StepFailedException's own message, or else what
    // ReasonToRefuse gives. On null the file handler below gets its turn.
    return Terminal.Refuse(reason);
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
{
    return Terminal.Refuse($"A file cannot be used: {exception.Message}");
}
