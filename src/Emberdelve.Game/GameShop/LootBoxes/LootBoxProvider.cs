using Emberdelve.Core.Reactive;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>Holds the box that the widgets around it show.</summary>
public sealed class LootBoxProvider : Provider<LootBox?>;
