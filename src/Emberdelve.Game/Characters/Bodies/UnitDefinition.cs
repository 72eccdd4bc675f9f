using Emberdelve.Core;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Map.Items;

namespace Emberdelve.Characters.Bodies;

/// <summary>How a kind of unit looks and sounds, how big it is and what it leaves behind; its stats are in its table.</summary>
[AssetFolder("units")]
public sealed class UnitDefinition : GameDataAsset
{
    /// <summary>The kind's id in the balance document.</summary>
    public required string CharacterID { get; init; }
    public required Team Team { get; init; }
    public required ModelRecipe Model { get; init; }

    /// <summary>Of the body that taps and projectiles meet, in cells; a crowd's spacing follows from it.</summary>
    public required float Radius { get; init; }

    /// <summary>Of the same body; the health bar floats just above it.</summary>
    public required float Height { get; init; }

    /// <summary>How fast the walk may speed up or slow down, in cells per second each second.</summary>
    public float Acceleration { get; init; } = 12;

    /// <summary>Seconds from the death to the body's removal.</summary>
    public float DeathDuration { get; init; } = 0.9f;

    /// <summary>The dust that each step raises, for those heavy enough.</summary>
    public EffectRecipe? Footstep { get; init; }

    public Voice Sounds { get; init; } = new();
    public List<ResourceDropData> Loot { get; init; } = [];

    protected override void OnLoaded()
    {
        Require(
            Radius > 0 && Height >= 2 * Radius,
            "the radius must be above 0, and at most half the height",
            LineOf("radius")
        );
        Require(Acceleration > 0, "without acceleration the unit would never seem to walk", LineOf("acceleration"));
        foreach (var (index, rule) in Loot.Index())
            if (rule.Problem is { } problem)
                throw Error(problem, LineOf("loot", index, "dropChance"));
    }

    /// <summary>The unit's sounds; it is silent where one is left out.</summary>
    public sealed class Voice
    {
        public SoundClip? Spawn { get; init; }
        public SoundClip? Attack { get; init; }
        public SoundClip? Mine { get; init; }
        public SoundClip? Death { get; init; }
    }
}
