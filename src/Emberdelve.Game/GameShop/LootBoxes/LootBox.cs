using Emberdelve.Core;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.EquipmentSystem.Views;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>The saved decks of one box. An opening draws a rarity, then an item of it, so luck evens out.</summary>
public sealed class LootBox
{
    private static readonly string BuildId = typeof(LootBox).Module.ModuleVersionId.ToString("N");

    [Stored]
    private string _id = "";

    [Stored]
    private Deck<int> _raritiesTable = new();

    [Stored]
    private readonly OrderedDictionary<int, Deck<string>> _equipmentStatsDecks = [];

    [Stored]
    private string _lastBuildGUID = "";

    [Stored]
    private bool _isInitialized;

    private LootBoxConfig? _config;

    static LootBox() => ProcessState.OnReset(() => SomeOpened = null);

    /// <summary>Raised after every opening of any box.</summary>
    public static event Action<LootBox>? SomeOpened;

    public LootBoxConfig Config => _config ?? throw new InvalidOperationException($"Box '{_id}' is not initialised.");
    public string ID => _id;
    public Deck<int> RaritiesTable => _raritiesTable;
    public IReadOnlyDictionary<int, Deck<string>> EquipmentStatsDecks => _equipmentStatsDecks;

    /// <summary>Keeps the saved decks, unless another build of the game made them.</summary>
    public void Initialize(LootBoxConfig config)
    {
        _config = config;
        if (!_isInitialized || _lastBuildGUID != BuildId)
            ForceInitialize(config);
    }

    /// <summary>Renews the deck of rarities, and shuffles a full set of items into what is left of each other deck.</summary>
    public void ForceInitialize(LootBoxConfig config)
    {
        _config = config;
        _id = config.ID;
        RenewRarities();
        foreach (var rarity in config.EquipmentInDeckCountPerRarity.Keys)
            Refill(rarity);

        _lastBuildGUID = BuildId;
        _isInitialized = true;
    }

    /// <summary>Draws an item; paying for it and storing it are the caller's tasks.</summary>
    public EquipmentInstance FreeOpen()
    {
        if (_raritiesTable.Count == 0)
            RenewRarities();

        var rarity = _raritiesTable.Draw();
        if (_equipmentStatsDecks.GetValueOrDefault(rarity) is not { Count: > 0 })
            Refill(rarity);

        var item = new EquipmentInstance(_equipmentStatsDecks[rarity].Draw());
        SomeOpened?.Invoke(this);
        return item;
    }

    private void RenewRarities()
    {
        _raritiesTable = Config.RarityDropTable.CreateDeck();
        _raritiesTable.Shuffle();
    }

    private void Refill(int rarity)
    {
        _equipmentStatsDecks.TryAdd(rarity, new Deck<string>());
        var deck = _equipmentStatsDecks[rarity];
        foreach (var item in LootBoxConfig.ItemsOf(rarity))
            deck.PutOnTop(item.ID, Config.EquipmentInDeckCountPerRarity[rarity]);
        deck.Shuffle();
    }

    /// <summary>
    /// Gives the box the id it is saved under, and takes out of its decks the rarities that it has not and the items that
    /// the content lacks.
    /// </summary>
    internal void Check(LootBoxConfig config, RecordCheck check, string member)
    {
        if (_id != config.ID)
        {
            check.Report($"{member}._id", $"is '{_id}'", $"it is '{config.ID}'");
            _id = config.ID;
        }

        // No content has a rarity that the game does not know: a box of other content may have had only one that it does.
        void Unknown(string path, int rarity, string problem, string repair)
        {
            if (ItemLooks.RarityTones.ContainsKey(rarity))
                check.ReportByContent(path, problem, repair);
            else
                check.Report(path, problem, repair);
        }

        var rarities = config.EquipmentInDeckCountPerRarity;
        foreach (var rarity in _raritiesTable.Distinct().Where(rarity => !rarities.ContainsKey(rarity)))
            Unknown($"{member}._raritiesTable", rarity, $"holds the unknown rarity {rarity}", "it is taken out");
        _raritiesTable = new Deck<int>(_raritiesTable.Where(rarities.ContainsKey));

        foreach (var (rarity, deck) in _equipmentStatsDecks.ToArray())
        {
            var path = $"{member}._equipmentStatsDecks[{rarity}]";
            if (!rarities.ContainsKey(rarity))
            {
                Unknown(path, rarity, "is a deck of an unknown rarity", "it is dropped");
                _equipmentStatsDecks.Remove(rarity);
                continue;
            }

            foreach (var id in deck.Distinct().Where(id => !EquipmentStats.Exists(id)))
                check.ReportByContent(path, $"holds the unknown item '{id}'", "it is taken out");
            _equipmentStatsDecks[rarity] = new Deck<string>(deck.Where(EquipmentStats.Exists));
        }
    }
}
