namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>The shape that a tone starts from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
