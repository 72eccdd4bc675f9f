namespace Emberdelve.EquipmentSystem.Inventory.Sorting;

/// <summary>Keeps one widget under its own node, a grid, for each item that the player owns.</summary>
public sealed class StorageEquipmentFactory(Template<EquipmentInstanceProvider> template) : Component
{
    private readonly List<EquipmentInstanceProvider> _widgets = [];

    [Inject]
    private readonly EquipmentStorage _storage = null!;

    /// <summary>Raised when the grid has been brought up to date, or its children have changed.</summary>
    public event Action? ViewUpdated;

    /// <summary>In order of creation.</summary>
    public IReadOnlyList<EquipmentInstanceProvider> EquipmentInstanceProviders => _widgets;

    public bool IsEventOnTransformChildrenChangeDisabled { get; set; }

    protected override void OnEnabled()
    {
        _storage.StorageChanged += UpdateView;
        UpdateView();
    }

    protected override void OnDisabled() => _storage.StorageChanged -= UpdateView;

    protected override void OnChildrenChanged()
    {
        if (!IsEventOnTransformChildrenChangeDisabled)
            ViewUpdated?.Invoke();
    }

    private void UpdateView()
    {
        // The listeners hear of all the changes at once, and not of each new widget.
        IsEventOnTransformChildrenChangeDisabled = true;
        var owned = _storage.EquipmentInStorage;
        foreach (var item in owned.Except(_widgets.Select(widget => widget.Value)).ToArray())
        {
            var widget = template.InstantiateInactive(Node);
            widget.Value = item;
            _widgets.Add(widget);
            widget.Node.SetActive(true);
        }

        foreach (var widget in _widgets.FindAll(widget => !owned.Contains(widget.Value)))
        {
            _widgets.Remove(widget);
            widget.Node.SetActive(false).Destroy();
        }

        IsEventOnTransformChildrenChangeDisabled = false;
        ViewUpdated?.Invoke();
    }
}
