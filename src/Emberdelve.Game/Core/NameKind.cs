namespace Emberdelve.Core;

/// <summary>What a name that the code spells out names. The build reads the code with this same declaration.</summary>
public enum NameKind
{
    Term,
    Icon,
    Sound,
}
