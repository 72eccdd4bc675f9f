using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Perks;
using Emberdelve.Settings.Savers;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Settings;

/// <summary>The saved record that leaving a level unwon rolls back: perks, upgrades and the wallet.</summary>
public sealed class ProgressState() : SavableState<ProgressState.Data>(Key)
{
    public const string Key = "Settings.ProgressState";

    /// <summary>Raised when the record was replaced; whoever holds a part of it must fetch that part again.</summary>
    public event Action? OnReset;

    /// <summary>The state at the start of the level being played; null outside a level.</summary>
    internal LevelSnapshot? Snapshot { get; set; }

    /// <summary>Replaces the record and saves it.</summary>
    public void Set(Data record)
    {
        DataInstance = record;
        OnReset?.Invoke();
        Save();
    }

    /// <summary>Writes another record in place of the current one, without flushing and without making it current.</summary>
    public void Save(Data record) => Write(record);

    /// <summary>Saves what the player keeps whatever happens next: inside an unwon level, not what it has earned.</summary>
    public void SaveDurable()
    {
        Write(Snapshot?.RollbackTarget ?? DataInstance);
        Preferences.Flush();
    }

    protected override void Install(Binder binder)
    {
        binder.Instance(DataInstance.perkActivatorData);
        binder.Instance(DataInstance.providerData);
        binder.Instance(DataInstance.resourcesData);
        binder.Instance(DataInstance.upgradeStates);
        binder.Instance(this);
    }

    /// <summary>The progress record. Its fields' names are the save format.</summary>
    public sealed class Data : IClearable, ICheckedRecord
    {
        public readonly PerkActivator.Data perkActivatorData = new();
        public readonly PerkProvider.Data providerData = new();
        public readonly List<UpgradeState> upgradeStates = [];
        public readonly GameResourcesManager.Data resourcesData = new();

        public void Clear()
        {
            perkActivatorData.Clear();
            providerData.Clear();
            resourcesData.Clear();
            upgradeStates.Clear();
            upgradeStates.AddRange(Enum.GetValues<UpgradeType>().Select(type => new UpgradeState(0, type)));
        }

        /// <summary>One level of each upgrade, each within its table.</summary>
        void ICheckedRecord.Check(RecordCheck check)
        {
            var tables = UpgradeTables.All(Assets.Get<GameSettings>()).ToDictionary(upgrade => upgrade.UpgradeType);
            foreach (var (index, state) in upgradeStates.Index().Reverse())
            {
                var member = $"{nameof(upgradeStates)}[{index}]";
                if (upgradeStates.FindIndex(other => other.UpgradeType == state.UpgradeType) != index)
                {
                    check.Report(member, $"is a second level of {state.UpgradeType}", "it is dropped");
                    upgradeStates.RemoveAt(index);
                }
                else if (tables.GetValueOrDefault(state.UpgradeType) is { } table)
                    state.Level = check.WithinTable(
                        $"{member}.{state.UpgradeType}",
                        state.Level,
                        0,
                        table.MaxLevel,
                        table.Costs.Count
                    );
            }

            foreach (var type in tables.Keys.Where(type => !upgradeStates.Exists(state => state.UpgradeType == type)))
            {
                check.ReportByContent(nameof(upgradeStates), $"lack {type}", "it is at level 0");
                upgradeStates.Add(new UpgradeState(0, type));
            }
        }
    }
}
