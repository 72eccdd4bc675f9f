/*
 * Checks two design tools: one that fills a copied property array with pasted numbers, and one
 * that shifts the enemies in a level's text. The importer is judged by its text alone. The jitter
 * is judged by playing the plain and the shifted level in one game and comparing where the enemy
 * stands.
 */
using Emberdelve.Dev.Design;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Map;
using Emberdelve.Map.Levels;

namespace Emberdelve.Game.Tests.Tools;

public sealed class DesignToolTests
{
    [Fact]
    public void Imported_numbers_fill_both_arrays_after_their_sizes()
    {
        // A percentage becomes a multiplier, so 15% turns into 1 + 0.15 = 1.15, while plain
        // numbers pass through; spaces and line breaks both separate values.
        var filled = new XmlImporter("15% 2", "10\r\n20", Property("0", "0", "0", "0")).PrintArray();

        Assert.Equal(Property("1.15", "2", "10", "20"), filled);
        // Three numbers do not fit an array whose size is 2.
        Assert.Throws<FormatException>(new XmlImporter("1 2 3", "1", filled).PrintArray);

        static string Property(string a, string b, string c, string d) =>
            $$"""GenericPropertyJSON:{"name":"table","children":[{{Array(a, b)}},{{Array(c, d)}}]}""";

        static string Array(string a, string b) =>
            $$"""{"children":[{"children":[{"val":2},{"val":{{a}}},{"val":{{b}}}]}]}""";
    }

    [Fact]
    public void A_jittered_level_shifts_its_enemies_and_can_be_put_back()
    {
        const string Text = "# A den.\nmap: |\n  #######\n  #MM#e.#\n  #MM#..#\n  #######\n";
        var shift = new Vector3(0.25f, 0, -0.25f);
        // Equal limits leave only one possible shift, so the new place can be predicted.
        var shifting = new EnemyRotationPositionSettings
        {
            usePosition = true,
            minPosition = shift,
            maxPosition = shift,
        };

        var jittered = new BlueprintToggler(shifting).Rewrite(Load(Text), Text);

        using var game = TestGame.Boot(Saves.AtLevel(3));
        var (plain, shifted) = (EnemyPlace(Text), EnemyPlace(jittered));
        Assert.InRange(Vector3.Distance(plain + shift, shifted), 0, 0.05f);
        Assert.Equal(Text, new BlueprintToggler(new()).Rewrite(Load(jittered), jittered));

        Vector3 EnemyPlace(string text) =>
            game.PlayLevel(Load(text)).Get<MapFacade>().SpawnedEnemies.Single().Node.Position;
    }

    private static LevelAsset Load(string text)
    {
        using var content = new TemporaryFolder();
        Directory.CreateDirectory(content.File("levels"));
        File.WriteAllText(content.File("levels/den.yaml"), text);
        return new ContentLibrary(content.Path).Get<LevelAsset>("den");
    }
}
