using Emberdelve.Perks;

namespace Emberdelve.Map.Effects;

/// <summary>The pool of the signs that show a perk taking effect on the map.</summary>
public interface IPerkEffects
{
    void Show(PerkType perk, Vector3 position);
}
