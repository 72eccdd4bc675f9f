using Corvane.IAP;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Shop;
using Emberdelve.Purchases.Subscription;

namespace Emberdelve.Dev.Playing;

/// <summary>What a player does in the shop.</summary>
public static class Shopping
{
    private const float WindowSeconds = 0.5f;

    extension<T>(T game)
        where T : GameRun
    {
        /// <summary>Keeps the subscription's proposal, which the lobby makes once in every run, out of the way.</summary>
        public T WithoutProposal()
        {
            game.Stepped += () => SubscriptionProposalScreenOpener.WindowWasOpened = true;
            return game;
        }

        public T UntilStoreAnswers() => game.RunUntil(() => game.Get<PurchasesService>().IsInitialized).Step(2);

        public T OpenShop() => game.UntilStoreAnswers().Click("Shop").Run(WindowSeconds);

        public T OpenEquipment() => game.UntilStoreAnswers().Click("Equipment").Until("SwitchTab");

        /// <summary>Scrolls the open shop until the widget of that name is in view.</summary>
        public T Browse(string name)
        {
            var shelves = game.Get<PurchasesScreen>().Scroller.Node.Get<ScrollView>();
            shelves.Offset = shelves.OffsetOf(
                shelves.Node.FindAllInChildren<Button>().First(button => button.Node.Name == name).Widget
            );
            return game.Step();
        }

        /// <summary>Presses a product's button in the open shop, which leads to the store's sheet or to a payment page.</summary>
        public T Order(ShopProductNames product)
        {
            if (product == ShopProductNames.BonusesSubscription)
                game.Browse("subscription.view").Click("subscription.view");
            else
                game.Browse($"Buy{product}");
            return game.Click($"Buy{product}");
        }

        public T Buy(ShopProductNames product) => game.Order(product).Click("checkout.confirm").Run(WindowSeconds);
    }
}
