/*
 * Builds the node tree of a level when the scene director runs the definition's Build delegate.
 * The installer is added first and receives the two pool parents; the map, camera, HUD, windows,
 * tutorials, purchase and ad screens and the spawners follow as children of the same root. Nodes
 * are added in a fixed order, and the tutorials are offered in tree order, so moving a line can
 * change behaviour.
 */
using Emberdelve.Advertising.Screens;
using Emberdelve.Audio;
using Emberdelve.Characters.Spawning;
using Emberdelve.Core.Motion;
using Emberdelve.DebugTools;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Hud;
using Emberdelve.Map;
using Emberdelve.Perks.Pickaxes;
using Emberdelve.Purchases;
using Emberdelve.Settings;
using Emberdelve.Telemetry.Senders;
using Emberdelve.Tutorials;

namespace Emberdelve.Startup;

/// <summary>One run of a level: the mine, and the interface over it.</summary>
public static partial class LevelScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level, $"Scenes/{SceneNames.Level}", Build);

    private static void Build(Node root)
    {
        // Made ahead of the tree because the installer needs both at construction. They end up in
        // different places: the first directly under the root, the second inside the HUD canvas.
        var (poolParent, uiPool) = (new Node("Pools"), Widgets.Layer("Pools"));
        root.Add(new Node("Installer") { new GameplayInstaller(poolParent, uiPool) });
        root.Add(poolParent);
        root.Add(new Node("Finish") { new LvlFinishObserver() });
        root.Add(ChapterAudioSwitch.Build());
        root.Add(new Node("Shader clock") { new ShaderCustomTimeController() });
        root.Add(CameraRig.Build());
        root.Add(MapFacade.Build().Node);
        root.Add(BuildHud(uiPool).Node);
        root.Add(BuildWindows().Node);
        root.Add(TutorialScreens.ForLevel());
        root.Add(PlayerInteract.Build().Node);
        root.Add(PurchaseWindows.ForLevel());
        root.Add(AdScreens.ForLevel());
        root.Add(new Node("Analytics") { new EquipmentAnalytic(), new EquipmentUpgradesAnalytic() });
        root.Add(BuildSpawners());
        // Tester tools enter the tree only in a development build, so nothing else in the level
        // may count on finding them.
        if (Application.IsDevelopment)
            root.Add(TesterTools.ForLevel());
    }

    private static Node BuildSpawners() =>
        new("Allies")
        {
            new SpawnClickChecker(),
            new DwarfSpawner(),
            new GolemSpawner(),
            new DrillSpawner(),
            new BomberSpawner(),
            new PickaxeSpawner(),
        };
}
