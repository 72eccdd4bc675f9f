/*
 * Exercises the debug console both as a player would, by tabs, fields and buttons, and directly
 * through DebugOptions and ConsoleEntry. The console tests boot a development build through
 * Tester, while the payment test boots its own builds around a local payment server. That test
 * also shows that a release build on the same data folder carries none of the tools. The last test
 * needs no game, because ConsoleEntry can read its attributes from a plain object.
 */
using Corvane.IAP;
using Emberdelve.Core;
using Emberdelve.DebugTools.ConsolePanel;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.DebugTools.Options;
using Emberdelve.Dev.Payments;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.Services;
using Emberdelve.EquipmentSystem;
using Emberdelve.Purchases;
using Emberdelve.Settings;
using Emberdelve.Wallet;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Emberdelve.Game.Tests.DebugTools;

public sealed class DebugConsoleTests
{
    private const string Payments = "Tab Purchases - YooKassa Debug";

    [Fact]
    public void Options_and_buttons_act_on_the_game_in_both_scenes()
    {
        using var game = Tester.AtLevel(4).UntilStoreAnswers().Click("Debug");

        // A negative amount is not kept by the field: the text disappears and no diamonds are
        // added.
        game.Click("Tab Currency's").Fill("Skulls", "50").Click("MoreSkulls").Fill("Diamonds", "-5");
        Assert.Equal((51, 0), (game.Wallet[ResourceType.Skull], game.Wallet[ResourceType.Diamond]));
        Assert.False(Sight.Sees("-5"));

        // The leading space is part of the test, since the code has to be trimmed before the
        // language can be found.
        game.Click("Tab Language").Fill("LanguageCode", " ru").Click("SetLanguage");
        Assert.Equal("ru", Translations.Current.Code);
        Assert.EndsWith("сейчас: ru", Sight.FindAll("Languages").First().Text);

        game.Click("Tab Level managment").Click("GetResources");
        // The game stands at level 4, so the estimate covers the levels up to 3. The wallet must
        // equal it exactly, which means the 51 skulls from before are not added on top.
        var estimate = game.Get<ResourceAnalyzer>().AnalyzeUntilLevel(3);
        Assert.Equal(estimate.RewardTotals[ResourceType.Skull], game.Wallet[ResourceType.Skull]);

        game.Click("Close").StartLevel().Click("Debug").Click("Tab Time").Click("X3");
        Assert.Equal(3, Time.Scale);

        game.Click("Tab Conditions").Click("UnlockAllConditions");
        // 2047 is 2^11 - 1, so the eleven lowest bits are set, one for each condition.
        Assert.Equal(2047, game.Get<GameState>().DataInstance.conditionsStatus);

        game.Click("Tab Level managment").Click("KillAll").Until("results.continue");
    }

    [Fact]
    public void A_button_that_throws_shows_why_and_the_console_works_on()
    {
        using var game = Tester.AtLevel(4).Click("Debug").Click("Tab Equipment");
        var item = EquipmentStats.GetAll()[0];

        // An unknown id makes the button's action throw. The exception must end as one logged
        // error and a message on screen, and the next button press must still work.
        game.Fill("Input", "nothing").Click("AddEquipment");
        Assert.Single(game.TakeErrors());
        Assert.True(Sight.Sees("EquipmentInfo with id nothing was not found"));

        game.Fill("Input", item.ID).Click("AddAndActiveEquipment");
        DebugOptions.Current.SlotLevelMax();
        Assert.Equal(item.ID, game.Get<EquipmentStorage>().ActiveEquipment[item.Type].StatsID);
        Assert.EndsWith(" (max)", Sight.FindAll("SlotLevelInfo").First().Text);
    }

    [Fact]
    public void Every_option_can_be_read_and_every_button_pressed_in_a_level()
    {
        using var game = Tester.AtLevel(4).StartLevel();
        var options = DebugOptions.Current;
        // Buttons that look up an item or a language read these fields, and an unknown id would
        // throw, as the test above shows. They are filled with valid values before anything is
        // pressed.
        options.Input = EquipmentStats.GetAll()[0].ID;
        options.BoxInputID = "Golden";
        options.LanguageCode = "en";

        // All the buttons act on the same running level, so each one meets the state left by those
        // before it. The ten seconds at the end give delayed effects time to fail.
        foreach (var entry in ConsoleEntry.AllOf(options))
        {
            if (entry.IsButton)
                entry.Press();
            else
                Assert.NotNull(entry.Value);
        }

        game.Run(10);
    }

    [Fact]
    public void The_payment_switches_work_in_a_development_build_and_a_release_build_has_no_tools()
    {
        using var server = new PaymentServer();
        using var folder = new TemporaryFolder();
        var files = Saves.AtLevel(5);
        files[ServiceSettings.FileName] = server.ServicesJson.Replace("RUB", "USD");
        List<string> requests = [];
        server.Responder = request =>
        {
            // The body is noted before the desk answers, so the first entry is the first request
            // sent, whatever the answer is.
            requests.Add(request.Body);
            return server.Desk.Answer(request);
        };

        // The block disposes the development game before the release build boots on the same
        // folder, so the release build meets the switches that were stored there.
        using (
            var game = TestGame.Boot(
                new SimulationOptions
                {
                    DataFolder = folder.Path,
                    Files = files,
                    IsDevelopment = true,
                }
            )
        )
        {
            game.Until("Play").Click("Debug").Click(Payments).Click("YooKassaForce").Click("YooKassaOneRublePrice");
            // Killing the game straight after the clicks proves that both switches are saved at
            // once and take effect on the next start.
            game.Restart(kill: true).UntilStoreAnswers();
            game.Get<PurchasesService>().BuyProduct(Enum.GetValues<ShopProductNames>().First(API.IsInCatalogue), null);
            game.RunUntil(() => game.OpenedPages.Count > 0);
            Assert.Contains("\"value\":\"1\"", requests[0]);
        }

        using var release = TestGame.Boot(new SimulationOptions { DataFolder = folder.Path }).UntilStoreAnswers();
        Assert.False(API.IsYookassaSupported);
        Assert.False(DebugSwitch.IsOn(PurchasesService.DebugOneRublePricePlayerPrefKey));
        Assert.Empty(Tools());
        release.StartLevel();
        Assert.Empty(Tools());

        // Finds live components by namespace, so a newly added tool is covered without being
        // listed here. A type with no namespace compares as null and is left out.
        static IEnumerable<Component> Tools() =>
            SceneDirector.FindAll<Component>().Where(part => part.GetType().Namespace?.Contains("DebugTools") == true);
    }

    [Fact]
    public void An_option_may_have_its_own_caption_place_step_and_limits()
    {
        var dials = new Dials();
        var first = ConsoleEntry.AllOf(dials).First();

        // 99 is over the upper limit and is stored as 11. Volume comes first although it is
        // declared second, because Priority(1) moves it ahead of IsMuted.
        first.SetNumber(99);

        Assert.Equal(("Loudness", 5, 11), (first.Caption, first.Step, dials.Volume));
    }

    private sealed class Dials
    {
        [Category("Sound")]
        public bool IsMuted { get; set; }

        [Category("Sound"), Caption("Loudness"), Priority(1), Step(5), Limits(0, 11)]
        public int Volume { get; set; }
    }
}
