using Emberdelve.DebugTools.Bot;
using Emberdelve.DebugTools.ConsolePanel;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.DebugTools.Options;
using Emberdelve.Engine.UI;
using Emberdelve.Map.Collecting;

namespace Emberdelve.DebugTools;

/// <summary>What a development build adds to each scene. In a release build none of it is even made.</summary>
public static class TesterTools
{
    public static Node ForLobby()
    {
        var bot = new LevelTestBot();
        return WithConsole().Holding(new Node("Bot") { bot }, LevelTestBotView.Build(bot));
    }

    // The tracker comes before the applier, which ends the run that the tracker is about to write down.
    public static Node ForLevel() =>
        WithConsole()
            .Holding(
                new Node("Bot")
                {
                    new BotRealTimeTracker(),
                    new BotUpgradeApplier(),
                    new BotDwarfSpawner(new Template<ResourceCollector>(ResourceCollector.Build)),
                    new BotTimeBoosterActivator(),
                }
            );

    private static Node WithConsole() =>
        new("Tester's tools") { new DebugOptionsInjector(), DebugConsole.Build(DebugOptions.Current).Node };
}
