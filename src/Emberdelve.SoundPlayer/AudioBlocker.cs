using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Storage;

namespace Emberdelve.SoundPlayer;

/// <summary>Keeps all sound off while any reason holds: the player's mute, a lost focus, a pause, or one of the owner's.</summary>
public sealed class AudioBlocker(SoundMixer mixer) : Component
{
    private const string MutedKey = "audio.muted";
    private const string Muted = "muted";
    private const string LostFocus = "lost_focus";
    private const string Paused = "paused";

    private readonly HashSet<string> blockers = [];
    private readonly VolumeManager _volumeManager = new(mixer);

    public event Action<bool>? OnMutedChanged;

    /// <summary>The player's own mute, which survives a restart.</summary>
    public bool IsMuted
    {
        get => Preferences.GetInt(MutedKey) == 1;
        private set
        {
            Preferences.SetInt(MutedKey, value ? 1 : 0);
            Preferences.Flush();
            OnMutedChanged?.Invoke(value);
        }
    }

    /// <summary>Applies a saved mute. The owner calls it once its scene is wired.</summary>
    public void OnDependenciesResolved()
    {
        if (IsMuted)
            AddBlocker(Muted);
    }

    public void Mute()
    {
        IsMuted = true;
        AddBlocker(Muted);
    }

    public void Unmute()
    {
        IsMuted = false;
        RemoveBlocker(Muted);
    }

    public void AddBlocker(string key)
    {
        if (blockers.Add(key))
            _volumeManager.Mute();
    }

    public void RemoveBlocker(string key)
    {
        blockers.Remove(key);
        if (blockers.Count == 0)
            _volumeManager.Unmute();
    }

    protected override void OnCreated() => _volumeManager.ResetVolume();

    protected override void OnFocusChanged(bool hasFocus) => SetBlocker(LostFocus, !hasFocus);

    protected override void OnPauseChanged(bool isPaused) => SetBlocker(Paused, isPaused);

    private void SetBlocker(string key, bool blocks)
    {
        if (blocks)
            AddBlocker(key);
        else
            RemoveBlocker(key);
    }
}
