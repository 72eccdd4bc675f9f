namespace Emberdelve.Characters;

/// <summary>A unit that notices only the opponents near it.</summary>
public interface IHaveAgrRadius
{
    float ArgRadius { get; }
}
