using Emberdelve.Core.Reactive;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Holds the kind of resource that the widgets around it show.</summary>
public sealed class ResourceProvider : Provider<ResourceType>;
