/*
 * Defines the saved game record: a few plain values and one object for each feature that keeps
 * data. Clear returns the record to a new player's state without replacing those objects, so
 * references held elsewhere stay valid. Check repairs the plain values declared here, reporting an
 * unreadable time or unknown condition bits and passing the counters through a range check. A new
 * field usually needs a place in Clear, and in Check if some of its values are invalid.
 */
using System.Globalization;
using Emberdelve.Advertising;
using Emberdelve.Core;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.GameShop.Chests;
using Emberdelve.GameShop.DailyOffers;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.GameTime;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Shop;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Tutorials;

namespace Emberdelve.Settings;

public sealed partial class GameState
{
    /// <summary>The game record. Its fields' names are the save format.</summary>
    public sealed class Data : IClearable, ICheckedRecord
    {
        /// <summary>Every <see cref="ICondition.ConditionType"/> bit that was ever raised.</summary>
        public int conditionsStatus;
        /// <summary>
        /// Holds a point in time despite its name, as text that must parse with the invariant
        /// culture.
        /// </summary>
        public string freeDiamondsTimeSpan = "";
        public int freeDiamondsGetAmount;
        public bool gameIsRatedOrRateScreenIsClosed;
        public bool newBomberUnitWindowClosed;
        public bool equipmentZeroAnalyticsSent;
        public bool tutorialAnalyticsFirstDwarfSpawnedSent;
        public int tutorialAnalyticsEnemyKilledCount;
        /// <summary>
        /// This and the parts below are readonly, so code can change their contents but cannot swap
        /// in another object behind the services' backs.
        /// </summary>
        public readonly ChestRewardController.Data chestRewardData = new();
        public readonly PurchasesData purchasesData = new();

        [FormerName("levelProgress")]
        public readonly LevelProgressData levelProgressData = new();
        public readonly TutorialsData tutorialsData = new();
        public readonly SettingsState settingsState = new();
        public readonly DoubleTimeBooster.Data doubleTimeBoosterData = new();
        public readonly AdsData adsData = new();
        public readonly EveryDayBonusData everyDayBonusData = new();
        public readonly EquipmentStorage equipmentData = new();
        public readonly LootBoxData lootBoxData = new();
        public readonly EquipmentUpgradesData equipmentUpgradesData = new();
        public readonly DailyOffersData dailyOffersData = new();
        public readonly SettingsData settingsData = new();

        /// <summary>Clears every part in place, because the services hold on to the parts.</summary>
        public void Clear()
        {
            // Plain values are reset by hand, since the parts array below takes only IClearable
            // objects; one left out here would survive a reset.
            conditionsStatus = tutorialAnalyticsEnemyKilledCount = freeDiamondsGetAmount = 0;
            freeDiamondsTimeSpan = "";
            gameIsRatedOrRateScreenIsClosed = newBomberUnitWindowClosed = false;
            equipmentZeroAnalyticsSent = tutorialAnalyticsFirstDwarfSpawnedSent = false;

            // Its own Clear counts as a claim made now, which a new player has not made.
            RecordJson.Overwrite(RecordJson.Write(new EveryDayBonusData()), everyDayBonusData);

            // A new part must be listed here, or its old contents outlive the reset. The daily
            // bonus data is left out on purpose, having been overwritten above with the values of
            // a fresh instance.
            IClearable[] parts =
            [
                equipmentData,
                lootBoxData,
                equipmentUpgradesData,
                dailyOffersData,
                chestRewardData,
                levelProgressData,
                tutorialsData,
                settingsState,
                doubleTimeBoosterData,
                adsData,
                purchasesData,
                settingsData,
            ];
            foreach (var part in parts)
                part.Clear();
        }

        void ICheckedRecord.Check(RecordCheck check)
        {
            // The start of the free diamonds' period, as the timer writes it; empty while none runs.
            if (
                freeDiamondsTimeSpan.Length > 0
                && !DateTime.TryParse(freeDiamondsTimeSpan, CultureInfo.InvariantCulture, out _)
            )
            {
                check.Report(
                    nameof(freeDiamondsTimeSpan),
                    $"is '{freeDiamondsTimeSpan}', not a time",
                    "no period runs"
                );
                freeDiamondsTimeSpan = "";
            }

            // Joins all defined flags into one mask. If the flags were 1, 2 and 4, the mask would
            // be 7, and a saved 13 would hold the unknown bit 8 and be cut to 5.
            var milestones = Enum.GetValues<ICondition.ConditionType>().Aggregate(0, (bits, flag) => bits | (int)flag);
            if ((conditionsStatus & ~milestones) != 0)
            {
                // The report comes before the assignment because its text quotes the old value
                // beside the repaired one.
                check.Report(
                    nameof(conditionsStatus),
                    $"is {conditionsStatus}, with milestones that the game does not have",
                    $"it is {conditionsStatus & milestones}"
                );
                conditionsStatus &= milestones;
            }

            // The result is assigned back, so the value that Within settles on replaces the one
            // that was read.
            freeDiamondsGetAmount = check.Within(
                nameof(freeDiamondsGetAmount),
                freeDiamondsGetAmount,
                0,
                GetDiamondsForAdButton.MaxGetAmount
            );
            // With int.MaxValue as the upper bound, only a negative count can be out of range.
            tutorialAnalyticsEnemyKilledCount = check.Within(
                nameof(tutorialAnalyticsEnemyKilledCount),
                tutorialAnalyticsEnemyKilledCount,
                0,
                int.MaxValue
            );
        }
    }
}
