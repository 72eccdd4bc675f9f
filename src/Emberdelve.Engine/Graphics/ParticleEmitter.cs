using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Engine.Graphics;

/// <summary>Plays an effect at its node. It only notes when: the renderer works the particles out from their age.</summary>
public sealed class ParticleEmitter(EffectRecipe recipe) : Visual
{
    private float? _playedAt;
    private float _stoppedAt;

    public ParticleEmitter(string recipeId)
        : this(Assets.Get<EffectRecipe>(recipeId)) { }

    public EffectRecipe Recipe { get; } = recipe;
    public bool PlaysOnEnable { get; init; }

    /// <summary>Makes each play look different.</summary>
    public int Seed { get; private set; }

    /// <inheritdoc cref="EffectRecipe.Duration"/>
    public float Duration => Recipe.Duration;

    /// <summary>Seconds since <see cref="Play"/>.</summary>
    public float Age => Time.SinceStart - _playedAt ?? 0;

    /// <summary>The age after which a loop emits nothing more; infinite until it is stopped.</summary>
    public float EmitsUntil => _stoppedAt - _playedAt ?? 0;

    /// <summary>True while any particle is alive or yet to come.</summary>
    public bool IsPlaying => _playedAt is not null && Age < (Recipe.Loop ? EmitsUntil : 0) + Duration;

    /// <summary>Starts the effect from its beginning.</summary>
    public void Play()
    {
        (_playedAt, _stoppedAt) = (Time.SinceStart, float.PositiveInfinity);
        Seed = Rng.Cosmetic.Range(0, int.MaxValue);
    }

    /// <summary>Ends a loop, and lets the particles that are out live on.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Time.SinceStart);

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _playedAt = null;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
