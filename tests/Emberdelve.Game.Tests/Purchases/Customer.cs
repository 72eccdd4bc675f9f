using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Services;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Purchases;

/// <summary>A player on the fifth level, where the shop and the ads are unlocked.</summary>
internal static class Customer
{
    public static TestGame Boot(string services = "{}", Action<Save>? adjust = null) =>
        TestGame.Boot(
            new Dictionary<string, string>(Saves.AtLevel(5, adjust)) { [ServiceSettings.FileName] = services }
        );

    extension(TestGame game)
    {
        public TestGame EnterLevel() => game.UntilStoreAnswers().Click("Play").Until("Speed").Run(2);

        public TestGame LeaveLevel() => game.Click("Settings").Click("Leave").Until("Play").Run(2);

        public int Has(ResourceType type) => (int)game.Get<GameResourcesManager>()[type];

        /// <summary>Each time an analytics event reached one provider.</summary>
        public List<SentEvent> Reported(string name) =>
            game.Events(name).FindAll(sent => sent.Provider == "AppMetrica");
    }
}
