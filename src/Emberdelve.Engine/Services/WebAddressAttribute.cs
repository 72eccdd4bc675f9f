namespace Emberdelve.Engine.Services;

/// <summary>
/// Marks a setting that holds base addresses. Each must pass <see cref="Network.WebAddress.IsSafe"/>, whether requests
/// go to it or a browser opens it; an empty one turns its work off.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WebAddressAttribute : Attribute;
