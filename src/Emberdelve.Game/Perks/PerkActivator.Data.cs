using Emberdelve.Core;

namespace Emberdelve.Perks;

public sealed partial class PerkActivator
{
    /// <summary>The experience, the unused choices and the offer, which carry over within a chapter.</summary>
    public sealed class Data : IClearable
    {
        public float exp;
        public int claimAttempts;
        public float expMultiplier = 1;
        public readonly List<string> candidatesIDs = [];

        public void Clear()
        {
            exp = 0;
            claimAttempts = 0;
            expMultiplier = 1;
            candidatesIDs.Clear();
        }
    }

    /// <summary>What earns experience, and how much of it each choice takes.</summary>
    public sealed class Settings
    {
        /// <summary>The cards in one offer.</summary>
        public int payloadSize { get; init; } = 3;
        public int blockMinedExp { get; init; } = 1;
        public int enemyKillExp { get; init; } = 10;
        public int goldCollectExp { get; init; } = 50;

        /// <summary>The experience for each choice of a chapter, counted from the choice before it.</summary>
        public required IReadOnlyList<float> thresholds { get; init; }
    }
}
