/*
 * Turns a long enough press on an item into a drag. A press starts a delay, the end of the delay
 * makes the item draggable, and a release ends that again. While carried, the item's node sits
 * under the drag layer; on a drop it returns to its home parent, and the storage or a craft slot
 * is changed according to what lies under the pointer.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Inventory.Handling;

/// <summary>Lets an item be picked up once it has been held long enough, and acts on where it is dropped.</summary>
public sealed class EquipmentScreenDragHandler(
    Draggable draggable,
    EquipmentInstanceProvider provider,
    Component[] componentsToDisableOnDrag
) : Component, IPressTarget
{
    public const float DefaultDragDelay = 0.15f;

    [Inject]
    private readonly EquipmentStorage _storage = null!;

    private Node? _home;
    private Routine? _delay;

    /// <summary>
    /// Consulted when a press begins.
    /// </summary>
    public bool DragIsDisabled { get; set; }

    /// <summary>In seconds of game time.</summary>
    public float DragDelay { get; init; } = DefaultDragDelay;

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        _delay?.Stop();
        if (!DragIsDisabled)
            _delay = StartRoutine(AllowDragLater());
    }

    void IPressTarget.OnPointerUp(PointerEvent pointer)
    {
        // A release before the delay has run out stops it, so a short tap does not pick the item
        // up.
        _delay?.Stop();
        draggable.IsDraggable = false;
    }

    /// <summary>
    /// Remembered before any drag can change the parent, as the place to return to.
    /// </summary>
    protected override void OnCreated() => _home = Node.Parent;

    protected override void OnEnabled()
    {
        draggable.IsDraggable = false;
        draggable.DragStarted += PickUp;
        draggable.DragEnded += Drop;
    }

    protected override void OnDisabled()
    {
        draggable.DragStarted -= PickUp;
        draggable.DragEnded -= Drop;
    }

    private IEnumerator<Wait> AllowDragLater()
    {
        // With a delay of zero or less there is no wait at all.
        if (DragDelay > 0)
            yield return Wait.Seconds(DragDelay);
        draggable.IsDraggable = true;
    }

    private void PickUp() => MoveUnder(EquipmentItemDragHolder.Instance?.Node ?? _home, isCarried: true);

    /// <summary>
    /// The node goes home before anything else, so it leaves the drag layer even if the provider is
    /// empty. A worn item is taken off wherever it lands; this is tested first because the zone is
    /// searched only for items not worn, where its toggle means putting on.
    /// </summary>
    private void Drop()
    {
        MoveUnder(_home, isCarried: false);
        if (provider.Value is not { } item)
            return;

        if (_storage.IsActiveEquipment(item))
            _storage.DeactiveEquipment(item.Stats.Type);
        else if (PointerUtility.GetComponentUnderPointer<ActiveEquipmentZone>() is { } zone)
            zone.Active(provider);
        else
            PointerUtility.GetComponentUnderPointer<EquipmentInstanceProviderPutter>()?.Put(item);
    }

    private void MoveUnder(Node? parent, bool isCarried)
    {
        foreach (var component in componentsToDisableOnDrag)
            component.IsEnabled = !isCarried;
        // Keeping the world transform stops the item from jumping on screen when its parent
        // changes.
        Node.SetParent(parent, keepWorldTransform: true);
    }
}
