namespace Emberdelve.Dev.Autoplay;

/// <summary>How much of the game the scripted player bothers with. Neither kind pays or asks for an ad.</summary>
public enum PlayerKind
{
    /// <summary>Picks perks, buys upgrades, opens boxes, and wears, merges and improves equipment.</summary>
    Normal,

    /// <summary>Taps, and does what a tutorial forces.</summary>
    Idle,
}
