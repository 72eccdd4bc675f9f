namespace Emberdelve.Upgrades;

/// <summary>How an upgrade's value is shown: as it stands, or a fraction as a percentage.</summary>
public enum ValueType
{
    Flat,
    Percent,
}
