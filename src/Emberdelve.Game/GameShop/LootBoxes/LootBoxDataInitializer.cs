namespace Emberdelve.GameShop.LootBoxes;

/// <summary>Gives every box its saved decks when a scene starts, and builds them for a box that has none.</summary>
public sealed class LootBoxDataInitializer(IReadOnlyList<LootBoxConfig> allConfigs) : Component
{
    [Inject]
    private readonly LootBoxData _data = null!;

    public void Clear() => _data.LootBoxByID.Clear();

    public void Regenerate()
    {
        Clear();
        InitializeBoxes();
    }

    protected override void OnCreated() => InitializeBoxes();

    private void InitializeBoxes()
    {
        foreach (var config in allConfigs)
        {
            _data.LootBoxByID.TryAdd(config.ID, new LootBox());
            _data.LootBoxByID[config.ID].Initialize(config);
        }
    }
}
