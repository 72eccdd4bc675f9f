namespace Emberdelve.Engine.Audio;

/// <summary>Converts between a level in decibels and the factor that it puts on a wave.</summary>
public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
