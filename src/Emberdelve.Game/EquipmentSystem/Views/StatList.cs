namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Keeps one row under its own node for each thing that there is to say about an item.</summary>
public abstract class StatList<TData>(EquipmentInstanceProvider provider, Func<StatRow<TData>> buildRow)
    : ItemView(provider)
{
    private readonly Template<StatRow<TData>> _template = new(buildRow);
    private readonly List<Node> _rows = [];

    protected abstract IEnumerable<TData> RowsOf(EquipmentStats kind);

    protected sealed override void ShowItem(EquipmentInstance item)
    {
        ShowNothing();
        foreach (var data in RowsOf(item.Stats))
        {
            var row = _template.InstantiateInactive(Node);
            row.Value = data;
            _rows.Add(row.Node.SetActive(true));
        }
    }

    protected sealed override void ShowNothing()
    {
        _rows.ForEach(row => row.SetActive(false).Destroy());
        _rows.Clear();
    }
}
