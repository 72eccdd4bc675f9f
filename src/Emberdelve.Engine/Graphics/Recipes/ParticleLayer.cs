namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>Like particles of an effect. Each one's place follows from its age alone, so nothing is simulated.</summary>
public sealed class ParticleLayer
{
    public required ParticleShape Shape { get; init; }

    /// <summary>Particles in a burst, or alive at once in a loop.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The longest life, in seconds.</summary>
    public required float Life { get; init; }
    public float Delay { get; init; }

    /// <summary>The width at birth and at death.</summary>
    public required Vector2 Size { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Takes the colour from the chapter's palette instead.</summary>
    public PaletteColor? Tone { get; init; }

    /// <summary>The colour at death, if it changes.</summary>
    public Color? Fade { get; init; }
    public float Opacity { get; init; } = 1;

    /// <summary>From 0, lit by the scene, to 1, shining by itself.</summary>
    public float Glow { get; init; }

    public Vector3 At { get; init; }

    /// <summary>How far from <see cref="At"/> a particle may be born along each axis.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>The starting velocity that all share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest added speed: sideways, away from the centre, and upward.</summary>
    public Vector2 Burst { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }
}

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A tumbling solid fragment.</summary>
    Chip,

    /// <summary>A solid ball of dust, smoke or fire.</summary>
    Puff,

    /// <summary>A tumbling solid splinter.</summary>
    Shard,

    /// <summary>A soft spot facing the camera.</summary>
    Haze,

    /// <summary>A four-pointed twinkle facing the camera.</summary>
    Star,

    /// <summary>A streak along the way it flies.</summary>
    Spark,

    /// <summary>A level ring.</summary>
    Ring,

    /// <summary>A level crescent ahead of the emitter.</summary>
    Slash,

    /// <summary>Not seen itself: it lights what is around it.</summary>
    Light,
}
