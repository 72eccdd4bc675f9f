/*
 * Registers the services and managers that outlive any one scene, in an order that is also their
 * order of initialisation. Plain services come first, then managers that are components on nodes
 * of their own, then ads and audio, and the backup of saved states after every other service.
 * Scene installers build on this scope: InstallUIWindows, for one, resolves the WindowDispatcher
 * bound here from its parent binder.
 */
using Emberdelve.Advertising;
using Emberdelve.Audio;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Core;
using Emberdelve.Core.Motion;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.EquipmentSystem;
using Emberdelve.GameShop.Chests;
using Emberdelve.GameTime;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Perks;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Settings;
using Emberdelve.Telemetry.Loading;
using Emberdelve.Telemetry.Performance;
using Emberdelve.Upgrades;
using Emberdelve.Upgrades.Dwarves;
using Emberdelve.Upgrades.Energy;
using Emberdelve.Upgrades.Ghosts;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as the process.</summary>
public sealed class ProjectInstaller : SceneInstaller
{
    protected override void Install()
    {
        InstallServices(
            typeof(EquipmentUpgrader),
            typeof(EquipmentStatsCalculator),
            typeof(DwarfStatsCalculator),
            typeof(GolemStatsCalculator),
            typeof(DrillStatsCalculator),
            typeof(EnemyStatsCalculator),
            typeof(InternetAccessChecker),
            typeof(UpgradesRegistry),
            typeof(UpgradeEventDispatcher),
            typeof(LevelProgressController),
            typeof(PurchasesService),
            typeof(ChestRewardController),
            typeof(GameTimeManager),
            typeof(EveryDayBonusSystem),
            typeof(BotUpgradePayload),
            typeof(WindowDispatcher),
            typeof(PerkProvider)
        );
        // These are bound as components under a "Managers" node and not as plain services, and
        // they come after the services above in the order of initialisation.
        InstallManagers(
            typeof(DwarfUpgradeManager),
            typeof(EnergyUpgradeManager),
            typeof(GameResourcesManager),
            typeof(GhostUpgradeManager),
            typeof(RoutineRunner),
            typeof(LevelPerfTracker),
            typeof(LoadTimeTracker),
            // The store says only once that it is ready, so this must be listening before any scene is.
            typeof(SubscriptionSynchronizer)
        );
        InstallServices(typeof(AdService), typeof(InterstitialAdController));
        Binder.Single<RewardAdAdapter>();
        // Bound for creation on first use, unlike the services around it, so its place in this
        // list does not decide when it starts.
        Binder.OnFirstUse<ResourceAttraction>();
        InstallServices(typeof(GameAudio));

        // Last, so that every service before it has corrected what it read.
        InstallServices(typeof(SavedStatesBackup));
        // A plain settings object and not a service, so it may follow the backup without breaking
        // the rule above.
        Binder.Instance(new ShakeAnimation.Settings());
        // Marks the step in the startup timeline once every binding has been listed; a binding
        // added below this line would fall outside the step.
        AppStartClock.MarkStep(StartupTimeline.Step.Save);
    }
}
