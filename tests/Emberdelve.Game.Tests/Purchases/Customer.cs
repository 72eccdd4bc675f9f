using System.Text.Json.Nodes;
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

        public int Has(ResourceType type) => (int)game.Get<GameResourcesManager>()[type];

        /// <summary>The parameters of each time an analytics event reached one provider.</summary>
        public List<JsonNode?> Reported(string name) =>
            [
                .. File.ReadLines(game.DataFile("analytics.jsonl"))
                    .Select(line => JsonNode.Parse(line))
                    .Where(line => (string?)line?["event"] == name && (string?)line["provider"] == "AppMetrica")
                    .Select(line => line?["parameters"]),
            ];
    }
}
