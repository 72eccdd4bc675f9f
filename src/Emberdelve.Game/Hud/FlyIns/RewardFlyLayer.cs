/*
 * Hosts the flying icons of one root canvas. Callers get the layer from For and hand Play a
 * FlyBurst; it becomes a Group that OnUpdate advances until its icons have landed, and Finish then
 * tells the burst's owner. Icons go back to a stack and trails stay in a list, so later bursts
 * take those before new ones are made.
 */
using Emberdelve.Engine.UI;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.FlyIns;

/// <summary>Plays bursts over everything else on one root canvas, on real time, reusing its icons and trails.</summary>
public sealed partial class RewardFlyLayer(Widget trailsRoot, Widget iconsRoot) : Component
{
    public const int SortingOrder = 30000;

    private readonly List<Group> _groups = [];
    private readonly Stack<IconView> _freeIcons = [];
    private readonly List<UiTrail> _trails = [];

    /// <summary>The layer of a widget's root canvas, made when it is first needed.</summary>
    public static RewardFlyLayer? For(Component widget) =>
        (widget.Node as Widget)?.Canvas?.Root.Node is { } root
            ? root.FindInChildren<RewardFlyLayer>() ?? Create(root)
            : null;

    public void Play(FlyBurst burst)
    {
        // A burst that cannot be shown finishes at once, since its caller may already hold an
        // amount that waits for Finished.
        if (burst.Count <= 0 || burst.Sprite is null || burst.Target.IsDestroyed || !IsRunning)
            Finish(burst);
        else
            _groups.Add(new Group(this, burst));
    }

    protected override void OnUpdate()
    {
        var step = FlyTuning.FrameStep(Time.UnscaledDeltaTime);
        // Backwards, so that removing a group skips no other, and a burst added by a callback
        // waits for the next frame.
        for (var i = _groups.Count - 1; i >= 0; i--)
        {
            var group = _groups[i];
            group.Advance(step);
            if (!group.HasLanded)
                continue;

            _groups.RemoveAt(i);
            Finish(group.Burst);
        }
    }

    // A scene change comes through here, so that every held amount is released.
    protected override void OnDisabled()
    {
        foreach (var group in Enumerable.Reverse(_groups))
        {
            group.ReleaseIcons();
            Finish(group.Burst);
        }

        _groups.Clear();
        _trails.ForEach(trail => trail.Hidden().Clear());
    }

    private static RewardFlyLayer Create(Node rootCanvas)
    {
        // Trails come first so that they are drawn under the icons.
        var (trails, icons) = (Layer("Trails"), Layer("Icons"));
        var overlay = Layer("AttractionLayer", trails, icons)
            .With(new Canvas(SortingOrder) { ReceivesPointer = false });
        rootCanvas.Add(overlay);
        return new RewardFlyLayer(trails, icons).On(overlay);
    }

    private static void Finish(FlyBurst burst) => Logger.Guard(() => burst.Finished?.Invoke());

    private Vector2 ToLayer(Vector3 worldPoint) => iconsRoot.ToLocal(worldPoint).AsVector2();

    private IconView TakeIcon(FlyBurst burst)
    {
        var size = burst.IconSize > 0 ? burst.IconSize : FlyTuning.IconSize;
        if (!_freeIcons.TryPop(out var icon))
            iconsRoot.Holding((icon = new IconView(Picture(sprite: null, size).Named("AttractionIcon"))).Image);

        icon.Image.Sprite = burst.Sprite;
        // The zero scale hides the icon until the group's first Advance places it; a reused one
        // still stands where it last was.
        icon.Image.Sized(size).Scaled(0).Node.SetActive(true);
        icon.Trail = TakeTrail();
        icon.Trail.BeginBehind(size, burst.TrailColor);
        return icon;
    }

    private UiTrail TakeTrail()
    {
        // Both tests matter: a released trail may still be fading, and a reserved one may be idle
        // while its icon hovers.
        if (_trails.Find(trail => !trail.Reserved && trail.IsIdle) is not { } free)
            _trails.Add(free = UiTrail.Create(trailsRoot));

        free.Reserved = true;
        return free;
    }

    /// <summary>The icon's trail fades on by itself.</summary>
    private void Release(IconView icon)
    {
        icon.Trail?.Reserved = false;
        // The trail may go to another icon next, so this one must let go of it.
        icon.Trail = null;
        icon.Image.Hidden();
        _freeIcons.Push(icon);
    }

    private sealed record IconView(Image Image)
    {
        public UiTrail? Trail { get; set; }
    }
}
