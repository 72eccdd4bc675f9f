using Emberdelve.Engine.Graphics;
using Emberdelve.Perks;
using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Allies;

/// <summary>Dresses a dwarf in the perks that are taken: a helmet, a sword, a diamond pickaxe.</summary>
public sealed class DwarfMeshSwapper(Dwarf dwarf, Model model) : Component
{
    [Inject]
    private readonly PerkProvider _perkProvider = null!;

    private DwarfSwordsPerk? _dwarfSwords;
    private DwarfArmorPerk? _dwarfArmor;

    public Sword SwordSwap { get; } = new(model);
    public Pickaxe PickaxeSwap { get; } = new(model);
    public Armor ArmorSwap { get; } = new(model);

    protected override void OnEnabled()
    {
        // Every change of a perk reaches the dwarf as new stats.
        dwarf.StatsUpdated += UpdateState;
        dwarf.AttackStarted += UpdateState;
        UpdateState();
    }

    protected override void OnDisabled()
    {
        dwarf.StatsUpdated -= UpdateState;
        dwarf.AttackStarted -= UpdateState;
    }

    private void UpdateState()
    {
        var swords = _dwarfSwords ??= _perkProvider.GetPerk<DwarfSwordsPerk>();
        var armor = _dwarfArmor ??= _perkProvider.GetPerk<DwarfArmorPerk>();
        var isSwordDrawn = swords.Active && dwarf.IsAttacking && dwarf.AttackTarget?.owner is Character;

        SwordSwap.Show(inHand: isSwordDrawn, onBack: swords.Active && !isSwordDrawn);
        if (swords.Active)
            SwordSwap.SetMaterials(swords.Materials);

        if (isSwordDrawn)
            PickaxeSwap.Hide();
        else
            PickaxeSwap.Swap(_perkProvider.GetPerk(PerkType.DwarfDiamondPickaxe).Active);

        ArmorSwap.Show(armor.Active);
        if (armor.Active)
            ArmorSwap.SetMaterials(armor.Materials);
    }

    /// <summary>One sword, modelled twice: in the hand and on the back.</summary>
    public readonly struct Sword(Model model)
    {
        private const string handSword = "hand-sword";
        private const string backSword = "back-sword";

        public void Show(bool inHand, bool onBack)
        {
            model.Show(handSword, inHand);
            model.Show(backSword, onBack);
        }

        public void SetMaterials(IReadOnlyList<Color> materials)
        {
            model.Paint(handSword, materials[0]);
            model.Paint(backSword, materials[0]);
        }
    }

    /// <summary>The two pickaxes of a model, of which at most one shows.</summary>
    public readonly struct Pickaxe(Model model)
    {
        private const string deafaultPickaxe = "pickaxe";
        private const string diamondPickaxe = "diamond-pickaxe";

        /// <param name="toAlternative">True for the diamond one.</param>
        public void Swap(bool toAlternative)
        {
            model.Show(deafaultPickaxe, !toAlternative);
            model.Show(diamondPickaxe, toAlternative);
        }

        public void Hide()
        {
            model.Show(deafaultPickaxe, false);
            model.Show(diamondPickaxe, false);
        }
    }

    /// <summary>The helmet, which takes the place of the hat.</summary>
    public readonly struct Armor(Model model)
    {
        private const string helmet = "helmet";

        public void Show(bool isShown) => model.Show(helmet, isShown);

        public void SetMaterials(IReadOnlyList<Color> materials) => model.Paint(helmet, materials[0]);
    }
}
