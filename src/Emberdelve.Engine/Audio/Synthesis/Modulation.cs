namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>A sine that bends something in a tone: how fast, and how far.</summary>
public sealed record Modulation(float Rate, float Depth)
{
    /// <param name="time">In whatever the rate counts its turns per.</param>
    internal float At(double time) => Depth * (float)Math.Sin(Math.Tau * Rate * time);
}
