/*
 * Builds the widget tree of the settings window and hands the controls that need behaviour to the
 * other half of the class. Build creates the window first, then the panel, whose parts are written
 * into the window's fields, and finally mounts both. OnCreated relies on those fields to show or
 * hide the exit section and to connect the exit button and the toggles.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Settings;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Options;

public sealed partial class SettingsScreen
{
    private Widget exitSection = null!;
    private KitButton exitButton = null!;
    private ToggleButton musicToggle = null!;
    private ToggleButton sfxToggle = null!;

    public static SettingsScreen Build()
    {
        // The window has to exist before the panel, since the out arguments below assign straight
        // to its fields.
        var (window, settings) = (new SettingsScreen(), Assets.Get<ProjectSettings>());
        // The addresses come from the project settings; a link with an empty one is built but
        // stays hidden.
        var privacyPolicyButton = URLButton.Build("settings.privacy", settings.PrivacyPolicyUrl);
        var termsOfUseButton = URLButton.Build("settings.terms", settings.TermsOfUseUrl);
        var panel = Kit.Panel(
            "settings.title",
            AudioSwitch(SoundType.Music, "ui/music", "settings.music", out window.musicToggle),
            AudioSwitch(SoundType.Sound, "ui/sound", "settings.sound", out window.sfxToggle),
            Kit.Well(
                    Translated(Lettering.Soft, "settings.leave-warning").Wrapped().FillingWidth(),
                    Kit.Button(
                            Tone.Danger,
                            Picture("ui/exit", Sizes.InlineIcon),
                            Translated(Lettering.Heading, "settings.leave")
                        )
                        .Named("Leave")
                        .Into(out window.exitButton)
                )
                .Into(out window.exitSection),
            privacyPolicyButton,
            termsOfUseButton
        );
        return Mount(window, panel);
    }

    private static Widget AudioSwitch(SoundType type, string icon, string term, out ToggleButton toggle)
    {
        var (picture, state) = (Picture(icon, 0), Text(Lettering.CardNote));
        var button = Kit.Switch().Named($"{type}Switch");
        // The toggle and its AudioToggle share the button's node. The type picks the sound channel
        // and also names the node, as in "MusicSwitch".
        toggle = new ToggleButton(button, picture, state).On(button).With(new AudioToggle(type));
        return Kit.Card(
            Kit.Tile(Tone.Ally, picture, Sizes.ButtonHeight),
            Translated(Lettering.CardTitle, term),
            Spacer(),
            state,
            button
        );
    }
}
