namespace Corvane.IAP.Internal;

/// <summary>Names that the package shares with its content.</summary>
public static class Constants
{
    public const string DATA_NAME_RUNTIME = "IAPData";
}
