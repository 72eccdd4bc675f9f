namespace Corvane.IAP.Billing;

/// <summary>A store's yes, no or cannot say. <see cref="True"/> is 0, so a default value means yes.</summary>
public enum TriStateAnswer
{
    True,
    False,
    Unsupported,
}
