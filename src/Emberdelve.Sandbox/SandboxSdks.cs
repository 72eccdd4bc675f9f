using Corvane.Ruruzo.Sdk;
using Emberdelve.Sandbox.Advertising;
using Emberdelve.Sandbox.Reporting;

namespace Emberdelve.Sandbox;

/// <summary>Makes the stand-ins for every service that the publisher package calls.</summary>
public static class SandboxSdks
{
    public static OutsideSdks Create()
    {
        var journal = new AnalyticsJournal(Application.DataFolder);
        return new OutsideSdks(
            new SandboxMediation(),
            new SandboxAppMetrica(journal),
            new SandboxFacebook(journal),
            new SandboxFirebase(journal),
            new SandboxTenjin(journal)
        );
    }
}
