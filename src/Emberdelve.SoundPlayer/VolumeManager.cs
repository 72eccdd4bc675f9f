using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Storage;

namespace Emberdelve.SoundPlayer;

/// <summary>Sets a mixer's levels from volumes between 0 and 1, and keeps the player's in the preferences.</summary>
public sealed class VolumeManager(SoundMixer mixer)
{
    public const string MasterParameter = "RuruzoVolume";
    public const string MusicParameter = "MusicVolume";
    public const string SoundParameter = "SoundVolume";

    private const string SoundsKey = "sounds.volume";
    private const string MusicKey = "music.volume";

    /// <summary>−60 dB, which stands in for silence.</summary>
    private const float Quietest = 0.001f;

    // They start as saved, so that saving one volume does not silence the other.
    private float _soundsVolume = GetSoundsVolume();
    private float _musicVolume = GetMusicVolume();

    public static float GetSoundsVolume() => Preferences.GetFloat(SoundsKey, 1);

    public static float GetMusicVolume() => Preferences.GetFloat(MusicKey, 1);

    public void Mute()
    {
        SoundListener.IsPaused = true;
        SetVolume(MasterParameter, 0);
    }

    public void Unmute()
    {
        SoundListener.IsPaused = false;
        SetVolume(MasterParameter, 1);
    }

    public void SetVolume(string parameter, float volume) =>
        mixer.SetDecibels(parameter, Decibels.FromGain(Math.Clamp(volume, Quietest, 1)));

    public void SetSoundsVolume(float volume) => SetVolume(SoundParameter, _soundsVolume = volume);

    public void SetMusicVolume(float volume) => SetVolume(MusicParameter, _musicVolume = volume);

    public void SaveVolume()
    {
        Preferences.SetFloat(SoundsKey, _soundsVolume);
        Preferences.SetFloat(MusicKey, _musicVolume);
        Preferences.Flush();
    }

    /// <summary>Goes back to the saved volumes.</summary>
    public void ResetVolume()
    {
        SetSoundsVolume(GetSoundsVolume());
        SetMusicVolume(GetMusicVolume());
    }
}
