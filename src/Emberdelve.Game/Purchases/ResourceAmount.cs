using Emberdelve.Wallet;

namespace Emberdelve.Purchases;

/// <summary>So much of one resource.</summary>
public readonly record struct ResourceAmount(int Amount, ResourceType Type);
