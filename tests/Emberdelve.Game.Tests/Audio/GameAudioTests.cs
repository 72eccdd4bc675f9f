/*
 * Checks the interface's sounds and the music switch against the live audio sources. ActiveSources
 * shows what GameAudio is playing at the moment, so it is copied before the game runs on when the
 * sources are to be examined later. The chapter's music is looked up through
 * SoundListener.Playing.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Game.Tests.Map;
using Emberdelve.Settings;
using Emberdelve.Theme;
using Emberdelve.Windows;

namespace Emberdelve.Game.Tests.Audio;

public sealed class GameAudioTests
{
    [Fact]
    public void Two_clicks_sound_together_and_leave_nothing_behind()
    {
        using var game = Mine.Boot();
        var audio = game.Get<GameAudio>();
        var button = new Template<KitButton>(Kit.CloseButton).Instantiate();

        button.Click();
        button.Click();
        var sources = audio.ActiveSources.ToList();
        Assert.Equal(["click", "click"], sources.Select(source => source.Clip?.Id));

        game.Run(0.5f);
        Assert.Empty(audio.ActiveSources);
        Assert.All(sources, source => Assert.True(source.IsDestroyed));
    }

    [Fact]
    public void A_toggle_shows_the_saved_switch_and_turns_the_chapters_music_off_and_on_at_once()
    {
        using var game = Mine.Boot();
        var music = Assert.Single(SoundListener.Playing, source => source.Clip?.Id == "music/ember-mine");
        var settings = game.Get<SettingsData>();
        settings.MusicIsActive = false;

        var toggle = new Template<KitSwitch>(BuildMusicToggle).Instantiate();
        game.Run(60);
        // Music that is switched off goes on playing at volume 0 instead of stopping.
        Assert.Equal((false, 0, true), (toggle.IsOn, music.Volume, music.IsPlaying));

        toggle.Click();
        // No step runs between the click and the check, so both changes are immediate.
        Assert.Equal((true, 1), (settings.MusicIsActive, music.Volume));

        settings.MusicIsActive = false;
        Assert.False(toggle.IsOn);
        // The one active source keeps its full volume, as the music switch does not reach it.
        Assert.Equal(1, Assert.Single(game.Get<GameAudio>().ActiveSources).Volume);
    }

    private static KitSwitch BuildMusicToggle()
    {
        var toggle = Kit.Switch();
        toggle.Node.Add(
            new ToggleButton(toggle, Widgets.Picture("ui/music", Sizes.Icon), Widgets.Text(Lettering.Small))
        );
        toggle.Node.Add(new AudioToggle(SoundType.Music));
        return toggle;
    }
}
