/*
 * Checks saved volumes, muting, pooled sources and solo sounds against a test engine. xUnit builds
 * a new instance for each case, so the engine and mixer are fresh every time, and tests pass time
 * with Run. What has to outlive a process is checked by killing and restarting the engine.
 */
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.SoundPlayer;
using Emberdelve.SoundPlayer.Playables;

namespace Emberdelve.Libraries.Tests.Sounds;

public sealed class SoundPlayerTests : IDisposable
{
    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly SoundMixer _mixer = new();
    private readonly EmbeddedAudioAsset _roar = new() { Clip = Assets.Get<SoundClip>("boss-death"), Volume = 0.5f };

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The expected value is 20 * log10(volume), so 0.5 gives -6.02. Zero has no logarithm and
    /// lands on the floor of -60, and 2 is held at full volume, 0 dB.
    /// </summary>
    [Theory]
    [InlineData(0, -60)]
    [InlineData(0.5, -6.02)]
    [InlineData(2, 0)]
    public void A_saved_volume_comes_back_in_decibels_and_leaves_the_other_alone(float volume, float decibels)
    {
        // Saving through another mixer means that _mixer can only get its value from storage.
        var volumes = new VolumeManager(new SoundMixer());
        volumes.SetMusicVolume(volume);
        volumes.SaveVolume();

        _engine.Restart(kill: true).Add(new AudioBlocker(_mixer));

        Assert.Equal(decibels, _mixer.GetDecibels("MusicVolume"), 0.01f);
        Assert.Equal(0, _mixer.GetDecibels("SoundVolume"));
    }

    [Fact]
    public void Sound_returns_with_the_last_blocker_and_a_mute_survives_a_restart()
    {
        var blocker = _engine.Add(new AudioBlocker(_mixer));
        Application.SetFocus(false);
        Application.SetPaused(true);
        Application.SetFocus(true);
        // Focus is back and the mute is lifted, but the pause still blocks sound.
        blocker.Unmute();
        Assert.True(SoundListener.IsPaused);

        Application.SetPaused(false);
        Assert.False(SoundListener.IsPaused);

        blocker.Mute();
        _engine.Restart(kill: true).Add(new AudioBlocker(_mixer)).OnDependenciesResolved();
        Assert.True(SoundListener.IsPaused);
        Assert.Equal(-60, _mixer.GetDecibels("RuruzoVolume"), 0.01f);
    }

    [Fact]
    public void Pooled_sources_are_reused_once_free_and_a_time_out_drops_a_quick_repeat()
    {
        var player = _engine.Add(new AudioPlayer());
        var first = player.Create(_roar);
        // Volume 0.5 times 5 is 2.5, held at 1, and an offset of 0.25 leaves three quarters of the
        // clip to play.
        var seconds = first.ModifyVolume(5).PlaybackOffset(0.25f).Play();
        Assert.Equal((_roar.Clip.Length * 0.75f, 1), (seconds, first.Source.Volume));

        _engine.Run(0.3f);
        var second = player.Create(_roar);
        Assert.NotSame(first.Source, second.Source);
        // Only 0.3 seconds have passed since the first play, so the 0.5 second time-out drops this
        // one and Play returns 0.
        Assert.Equal(0, second.TimeOut(0.5f).Play());

        _engine.Run(seconds);
        Assert.True(player.Create(_roar).TimeOut(0.5f).Play() > 0);
        Assert.Same(first.Source, player.Create(_roar).Source);
    }

    [Fact]
    public void A_solo_reports_its_end_in_game_time_unless_it_was_stopped()
    {
        var (player, ends) = (_engine.Add(new AudioPlayer()), 0);
        // Adding 10 tells a wrongly reported stop apart from the one expected end.
        var stopped = player.CreateSolo(_roar).OnEnd(() => ends += 10);
        stopped.Play();
        stopped.Stop();
        Assert.False(stopped.Source.IsPlaying);

        Time.Scale = 0;
        var seconds = player.CreateSolo(_roar).OnEnd(() => ends++).Play();
        // The second solo plays on the source that the stopped one used.
        Assert.True(stopped.Source.IsPlaying);
        // The clip's whole length passes, yet at scale 0 no game time does, so the end is not
        // reported.
        _engine.Run(seconds + 1);
        Assert.Equal(0, ends);

        Time.Scale = 1;
        _engine.Run(seconds + 0.1f);
        Assert.Equal(1, ends);
    }
}
