using Emberdelve.Engine.Audio;
using Emberdelve.Engine.UI;

namespace Emberdelve.Audio;

/// <summary>Makes a button heard when it is clicked.</summary>
public sealed class ButtonClickSoundPlayer(Button button) : Component
{
    [Inject]
    private readonly GameAudio _audio = null!;

    [Inject]
    private readonly AudioConfig _audioConfig = null!;

    /// <summary>Played in place of the usual click.</summary>
    public SoundClip? SoundOverride { get; set; }

    protected override void OnEnabled() => button.Clicked += OnClick;

    protected override void OnDisabled() => button.Clicked -= OnClick;

    private void OnClick() => _audio.Play(SoundOverride ?? _audioConfig.ClickSound).Forget();
}
