using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Perks.Cards;
using Emberdelve.Settings;

namespace Emberdelve.Perks;

public sealed partial class PerkActivator
{
    /// <summary>The experience, the unused choices and the offer, which carry over within a chapter.</summary>
    public sealed class Data : IClearable, ICheckedRecord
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

        void ICheckedRecord.Check(RecordCheck check)
        {
            // A chapter has no more choices to earn than it has thresholds.
            var choices = Assets.Get<GameSettings>().perkSettings.thresholds.Count;
            claimAttempts = check.WithinTable(nameof(claimAttempts), claimAttempts, 0, choices, choices);
            exp = check.Within(nameof(exp), exp, 0, float.MaxValue);
            if (!(expMultiplier > 0 && float.IsFinite(expMultiplier)))
            {
                check.Report(nameof(expMultiplier), $"is {expMultiplier}, which multiplies no experience", "it is 1");
                expMultiplier = 1;
            }

            var cards = Assets.Get<PerkItemsRepository.Settings>().allPerks;
            foreach (var id in candidatesIDs.FindAll(id => !cards.Any(card => card.ID == id)))
            {
                check.ReportByContent(nameof(candidatesIDs), $"names the unknown card '{id}'", "it is dropped");
                candidatesIDs.Remove(id);
            }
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
