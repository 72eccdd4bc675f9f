using Emberdelve.Core.Reactive;

namespace Emberdelve.EquipmentSystem;

/// <summary>Holds the item that the widgets around it show.</summary>
public sealed class EquipmentInstanceProvider : Provider<EquipmentInstance?>;
