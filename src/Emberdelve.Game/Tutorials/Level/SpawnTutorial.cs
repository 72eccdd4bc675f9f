/*
 * Runs the opening lesson: OnRun blocks the camera mover and hides the unit icon and energy bar,
 * and the clip's events then bring things back step by step. HandleUnitIconAppear shows the icon,
 * and HandleCursorAppear shows the energy bar and lets taps on the map count. The first spawned
 * ally releases the mover and completes the tutorial.
 */
using Emberdelve.CameraControl;
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Spawning;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.Selection;
using Emberdelve.Map;
using Emberdelve.Theme;

namespace Emberdelve.Tutorials.Level;

/// <summary>Greets a new player, reveals the dwarf and the energy bar, and waits for the first tap on the map.</summary>
public sealed class SpawnTutorial() : NarratedTutorial<SpawnTutorial>(ClipsId)
{
    public const string ClipsId = "spawn";

    internal const string Skip = "Skip";

    /// <summary>From the mine to the open floor behind it, in cells.</summary>
    private static readonly Vector3 LandingOffset = new(0, 0, 2.9f);

    private readonly KitButton skipButton = Kit.Button("tutorial.skip", Tone.Quiet);

    [Inject]
    private readonly DwarfSpawner _dwarfSpawner = null!;

    [Inject]
    private readonly UnitIcon _unitIcon = null!;

    [Inject]
    private readonly EnergyCounterView _energyCounterView = null!;

    [Inject]
    private readonly Mover _mover = null!;

    [Inject]
    private readonly SpawnClickChecker _spawnClickChecker = null!;

    [Inject]
    private readonly MapContainer _map = null!;

    [Inject]
    private readonly Camera _camera = null!;

    /// <summary>
    /// Computed anew on each read, so the hand follows the spot when the camera moves or zooms.
    /// </summary>
    protected override Vector2 Goal => _camera.WorldToScreen(_map.resourceCollector.Node.Position + LandingOffset);

    public static SpawnTutorial Build()
    {
        var tutorial = new SpawnTutorial();
        var skip = tutorial.skipButton.At(Anchor.TopRight, -Spacing.Wide, -Sizes.ButtonHeight);
        // Skipping only triggers the animator; the lesson still waits for a dwarf to spawn.
        skip.Clicked += () => tutorial.animator.SetTrigger(Skip);
        // The event is matched by the method's name, so renaming the method means renaming the
        // event in the clip.
        tutorial.animator.On(nameof(HandleUnitIconAppear), tutorial.HandleUnitIconAppear);
        return tutorial.Mount(tutorial.bubbleText, skip, tutorial.tutorialCursor);
    }

    public override bool IsAvailable() => true;

    public void HandleUnitIconAppear()
    {
        _unitIcon.Node.SetActive(true);
        // Holds until the cursor appears, when the base class starts setting the subject to Goal
        // every frame.
        bubbleText.Subject = _unitIcon.Widget.ScreenRect.Centre;
    }

    public override void HandleCursorAppear()
    {
        base.HandleCursorAppear();
        skipButton.Node.SetActive(false);
        _energyCounterView.Node.SetActive(true);
        _spawnClickChecker.active = true;
    }

    protected override void OnRun()
    {
        // Whatever is switched off here must be switched on again by a later step, or it stays off
        // after the tutorial.
        _mover.blocked = true;
        _unitIcon.Node.SetActive(false);
        _energyCounterView.Node.SetActive(false);
        _spawnClickChecker.active = false;
        _dwarfSpawner.onAllySpawned += OnFirstDwarf;
    }

    private void OnFirstDwarf(Dwarf dwarf)
    {
        _mover.blocked = false;
        // Later dwarfs must not complete the tutorial again.
        _dwarfSpawner.onAllySpawned -= OnFirstDwarf;
        Complete();
    }
}
