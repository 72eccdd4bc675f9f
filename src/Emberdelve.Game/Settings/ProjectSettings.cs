/*
 * Holds the settings for scenes, windows, effects, sound and store details, and registers them
 * with the binder. Most values belong to this asset, two sections are looked up as assets of their
 * own, and the templates are created in code. InstallBindings shares the sections by type, while
 * simple values such as the ad delay and the scene references are read from the bound
 * ProjectSettings.
 */
using Emberdelve.Audio;
using Emberdelve.Characters.Stats;
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Content;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Hud.Messages;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Perks.Cards;
using Emberdelve.Tutorials;
using Emberdelve.Upgrades.Window;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Settings;

/// <summary>How the application is put together and presents itself: scenes, windows, effects and sound.</summary>
[AssetFile("settings/project.yaml")]
public sealed partial class ProjectSettings : Asset, IInstaller
{
    /// <summary>Real seconds of play between two ad breaks.</summary>
    public int showInterstitialAdDelay { get; init; } = 120;
    public required SceneReference mainMenuScene { get; init; }
    public required SceneReference gameScene { get; init; }
    /// <summary>
    /// Created once with this object and then bound, so everyone who injects the templates shares
    /// the same set.
    /// </summary>
    public Templates templates { get; } = new();
    public bool ForceYooKassa { get; init; }
    public required ScaledAnimatedWindow.WindowSettings animatedWindowWindowSettings { get; init; }
    public required SlidingAnimatedWindow.WindowSettings slidingAnimatedWindowWindowSettings { get; init; }
    public required ButtonScaleAnimation.Settings buttonScaleAnimationSettings { get; init; }
    public required MessagesScreen.Settings messageScreenSettings { get; init; }
    /// <summary>
    /// The initialiser supplies a default, so this section may be left unset, unlike the required
    /// ones around it.
    /// </summary>
    public MessageView.Settings messageViewSettings { get; init; } = new();
    public ParticlePlayer.Settings particlePlayerSettings { get; init; } = new();
    public BlockBreakFactHandler.Settings blockBreakFactHandlerSettings { get; } = new();
    public required ResourceIconRepository resourceIconRepository { get; init; }
    /// <summary>
    /// Fetched from Assets at each read, like upgradesScreenSettings below, so both assets must be
    /// available by the time InstallBindings runs.
    /// </summary>
    public PerkItemsRepository.Settings perkItemsRepositorySettings => Assets.Get<PerkItemsRepository.Settings>();
    public required CharacterStatsConfig characterStatsConfig { get; init; }
    public required AttractedResourceParticle.Settings attractedParticleSettings { get; init; }
    public UpgradesScreenSettings upgradesScreenSettings => Assets.Get<UpgradesScreenSettings>();

    /// <summary>What the app store knows the game by.</summary>
    public required string ApplicationIdentifier { get; init; }
    public string PrivacyPolicyUrl { get; init; } = "";
    public string TermsOfUseUrl { get; init; } = "";
    public TutorialController.Config tutorialConfig { get; init; } = new();
    public required AudioConfig audioConfig { get; init; }

    /// <summary>
    /// A new section is injectable by its own type only once it has a line here; without one it can
    /// still be read through ProjectSettings.
    /// </summary>
    public void InstallBindings(Binder binder)
    {
        binder.Instance(this);
        binder.Instance(templates);
        binder.Instance(resourceIconRepository);
        binder.Instance(particlePlayerSettings);
        binder.Instance(attractedParticleSettings);
        binder.Instance(buttonScaleAnimationSettings);
        binder.Instance(animatedWindowWindowSettings);
        binder.Instance(slidingAnimatedWindowWindowSettings);
        binder.Instance(upgradesScreenSettings);
        binder.Instance(perkItemsRepositorySettings);
        binder.Instance(messageScreenSettings);
        binder.Instance(messageViewSettings);
        binder.Instance(blockBreakFactHandlerSettings);
        binder.Instance(characterStatsConfig);
        binder.Instance(tutorialConfig);
        binder.Instance(audioConfig);
    }
}
