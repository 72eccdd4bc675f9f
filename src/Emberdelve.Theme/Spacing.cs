namespace Emberdelve.Theme;

/// <summary>The gaps between and around things, in canvas units.</summary>
public static class Spacing
{
    public const float None = 0;
    public const float Tight = 8;
    public const float Small = 16;
    public const float Normal = 24;
    public const float Wide = 40;
    public const float Section = 64;
}
