namespace Corvane.Ruruzo.Sdk;

/// <summary>The strip along an edge of the screen, which loads and refreshes by itself once created.</summary>
public interface IBannerFormat : IAdFormat
{
    /// <summary>The height, in points, of a banner as wide as the screen.</summary>
    float AdaptiveHeight { get; }

    void Create(string unitId, BannerPosition position);
    void SetExtraParameter(string unitId, string key, string value);
    void SetWidth(string unitId, int points);
    void SetBackgroundColor(string unitId, Color color);
    void StopAutoRefresh(string unitId);
    void Show(string unitId, string? placement);
    void Hide(string unitId);
}

/// <summary>The edge of the screen that a banner keeps to.</summary>
public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
