namespace Emberdelve.Dev.Soak;

/// <summary>Choices left to chance.</summary>
internal static class Whims
{
    public static T Pick<T>(this Rng whim, IReadOnlyList<T> choices) => choices[whim.Range(0, choices.Count)];
}
