using Emberdelve.Characters.Stats;
using Emberdelve.Core.Reactive;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>A row of a list of stats, which holds its own data and shows it.</summary>
public abstract class StatRow<TData> : Provider<TData>
{
    [field: Inject]
    protected CharacterStatsConfig Config { get; } = null!;

    protected abstract void Show(TData data);

    protected override void OnEnabled()
    {
        ValueField.Changed += OnChanged;
        Show(Value);
    }

    protected override void OnDisabled() => ValueField.Changed -= OnChanged;

    private void OnChanged(TData oldValue, TData newValue) => Show(newValue);
}
