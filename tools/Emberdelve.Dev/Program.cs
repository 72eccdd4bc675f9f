using System.CommandLine;
using Emberdelve;
using Emberdelve.Desktop;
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
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;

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
    when (exception is StepFailedException or ContentException or DataFolderException or DisplayException)
{
    return Terminal.Refuse(exception.Message);
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
{
    return Terminal.Refuse($"A file cannot be used: {exception.Message}");
}
