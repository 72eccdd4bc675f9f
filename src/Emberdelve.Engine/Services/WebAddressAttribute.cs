namespace Emberdelve.Engine.Services;

/// <summary>
/// Marks a setting that holds addresses: base addresses, or the page that a browser goes to. Each must pass
/// <see cref="Network.WebAddress.IsSafe"/>, whether requests go to it or a browser opens it; an empty one is none.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WebAddressAttribute : Attribute;
