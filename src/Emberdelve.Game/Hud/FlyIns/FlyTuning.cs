/*
 * Holds the numbers that BurstLayout, FlyPath, the reward layer and AttractedResourceParticle draw
 * on, so one change here can alter several animations at once.
 */
namespace Emberdelve.Hud.FlyIns;

/// <summary>How rewards fly to their counters. Durations are real seconds, and lengths canvas units.</summary>
public static class FlyTuning
{
    public const float PopDuration = 0.22f;
    public const float PopOvershoot = 2.2f;
    public const float ScatterMinRadius = 70;
    public const float ScatterMaxRadius = 160;
    /// <summary>
    /// Added to PopDuration, so the first icon leaves no sooner than 0.38 after its burst starts.
    /// </summary>
    public const float HoldDuration = 0.16f;

    public const float FlightMinDuration = 0.55f;
    public const float FlightMaxDuration = 0.75f;
    public const float Stagger = 0.05f;
    /// <summary>
    /// Smaller than Stagger, so icons leave in index order: the first by 0.02, the second between
    /// 0.05 and 0.07.
    /// </summary>
    public const float StaggerJitter = 0.02f;
    public const float BendMin = 0.25f;
    public const float BendMax = 0.45f;
    public const float EaseInPower = 2.2f;
    public const float IconEndScale = 0.75f;

    public const float LevelBendMin = 0.2f;
    public const float LevelBendMax = 0.35f;
    public const float CountFadePortion = 0.4f;

    public const float TrailLifetime = 0.12f;
    public const float TrailMaxLengthFactor = 2.2f;
    public const float TrailWidthFactor = 0.35f;
    public const float TrailAlpha = 0.6f;
    public const int TrailMaxPoints = 16;
    public const float TrailMinStep = 2;

    public const float BumpDuration = 0.15f;
    public const float BumpScale = 1.22f;

    public const int EnergyIcons = 10;
    public const int MinIcons = 6;
    public const int MaxIcons = 14;
    /// <summary>
    /// An amount of 100 gives 6 + 2 * 2 = 10 icons, and from 10000 on the count stays at 14.
    /// </summary>
    public const int IconsPerDecade = 2;
    public const float IconSize = 64;
    public const float MaxFrameStep = 0.05f;

    /// <summary>How far one frame moves an animation, so that a long frame skips nothing.</summary>
    public static float FrameStep(float unscaledFrameTime) => Math.Clamp(unscaledFrameTime, 0, MaxFrameStep);
}
