namespace Emberdelve.Wallet;

/// <summary>The trophies of a fight, which pay for energy, speed and ghosts.</summary>
public sealed class Skull : GameResource
{
    public override ResourceType ResourceType => ResourceType.Skull;
}
