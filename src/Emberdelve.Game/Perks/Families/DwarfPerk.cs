namespace Emberdelve.Perks.Families;

/// <summary>A perk of the dwarves, which drills and golems share.</summary>
public abstract class DwarfPerk(PerkType type, int levelCount) : StatPerk(type, levelCount);
