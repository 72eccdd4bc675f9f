using Emberdelve.Engine.Content;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Perks.Cards;

namespace Emberdelve.Settings;

/// <summary>How the application is put together and presents itself: scenes, windows, effects and sound.</summary>
[AssetFile("settings/project.yaml")]
public sealed class ProjectSettings : Asset, IInstaller
{
    /// <summary>Real seconds of play between two ad breaks.</summary>
    public int showInterstitialAdDelay { get; init; } = 120;
    public required SceneReference mainMenuScene { get; init; }
    public required SceneReference gameScene { get; init; }
    public bool ForceYooKassa { get; init; }
    public ParticlePlayer.Settings particlePlayerSettings { get; init; } = new();
    public BlockBreakFactHandler.Settings blockBreakFactHandlerSettings { get; } = new();
    public PerkItemsRepository.Settings perkItemsRepositorySettings => Assets.Get<PerkItemsRepository.Settings>();

    public void InstallBindings(Binder binder)
    {
        binder.Instance(this);
        binder.Instance(particlePlayerSettings);
        binder.Instance(perkItemsRepositorySettings);
        binder.Instance(blockBreakFactHandlerSettings);
    }
}
