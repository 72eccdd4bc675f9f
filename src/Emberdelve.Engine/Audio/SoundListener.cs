namespace Emberdelve.Engine.Audio;

/// <summary>The player's ears: one volume and one pause for everything that plays.</summary>
public static class SoundListener
{
    static SoundListener() =>
        ProcessState.OnReset(() =>
        {
            (Volume, IsPaused) = (1, false);
            SoundSource[] playing = [.. Sounding];
            Sounding.Clear();
            Array.ForEach(playing, source => source.Stop());
        });

    public static float Volume { get; set; } = 1;

    /// <summary>While paused, sources keep their place and count as playing.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>The sources that are playing, in the order they began.</summary>
    public static IReadOnlyList<SoundSource> Playing => Sounding;

    /// <summary>A minimised game is not heard.</summary>
    internal static float Gain => Application.IsPaused ? 0 : Volume;

    internal static List<SoundSource> Sounding { get; } = [];
}
