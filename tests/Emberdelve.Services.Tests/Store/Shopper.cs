using Corvane.IAP;
using Corvane.Yookassa;
using Emberdelve.Engine.Services;
using Emberdelve.Sandbox.Store;

namespace Emberdelve.Services.Tests.Store;

/// <summary>The store package over the sandbox store, with a game that only writes down what it is told, run after run.</summary>
public sealed class Shopper : IDisposable
{
    public Shopper(string services = "{}")
    {
        var game = new GameDefinition
        {
            Scenes = [new SceneDefinition("Test", "Test", _ => { })],
            BeforeFirstScene = Start,
        };
        Engine = TestEngine.Boot(
            game,
            new() { Files = new Dictionary<string, string> { [ServiceSettings.FileName] = services } }
        );
        Engine.RunUntil(() => Initializations.Count > 0);
    }

    public TestEngine Engine { get; }

    public List<IAPOperationStatus> Initializations { get; } = [];

    /// <summary>Lines such as "bought NoAds", "failed NoAds", "unclaimed NoAds" and "replayed NoAds".</summary>
    public List<string> Heard { get; } = [];

    public bool TakesUnclaimedOrders { get; set; } = true;

    /// <summary>A product whose unclaimed orders are taken and then fail to be granted.</summary>
    public ShopProductNames? FailsToGrant { get; set; }

    public Shopper Buy(ShopProductNames product)
    {
        API.BuyProduct(
            product,
            (status, _, _) => Heard.Add($"{(status == IAPOperationStatus.Success ? "bought" : "failed")} {product}")
        );
        Engine.Run(0.2f);
        return this;
    }

    public void Answer(string button) => Engine.Click(button).Run(0.2f);

    /// <summary>Kills the process, and gives the next run time to settle everything it can.</summary>
    public void Restart() => Engine.Restart(kill: true).Run(8);

    public void Dispose() => Engine.Dispose();

    private void Start()
    {
        SandboxStore.PlugIn();
        Payment.MetadataProvider = () => new Dictionary<string, string> { ["app_slug"] = "test" };
        API.AddOnPendingConsumableOrderCallback(TakeUnclaimed);
        API.Initialize(
            (status, _) => Initializations.Add(status),
            product => Heard.Add($"replayed {product.productName}")
        );
    }

    private bool TakeUnclaimed(StoreProduct product, Action confirm)
    {
        if (!TakesUnclaimedOrders)
            return false;
        if (API.ConvertNameToShopProduct(product.productName) == FailsToGrant)
            throw new InvalidOperationException($"{product.productName} cannot be granted");

        Heard.Add($"unclaimed {product.productName}");
        confirm();
        return true;
    }
}
