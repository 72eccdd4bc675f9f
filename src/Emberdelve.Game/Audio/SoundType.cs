namespace Emberdelve.Audio;

/// <summary>Which of the player's two switches something obeys.</summary>
public enum SoundType
{
    Sound,
    Music,
}
