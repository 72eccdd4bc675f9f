namespace Emberdelve.Tutorials.Sequences;

/// <summary>The things that a sequence can note as having happened.</summary>
public enum TutorialTag
{
    FirstCutsceneWasWatched,
    MergeTutorialStarted,
    CharacterRequestStarted,
    QuestStarted,
    RewardTaken,
    GeneratorsMerged,
    LootBoxOpened,
    ShopOpened,
    MealGenerator,
    BubbleMet,
    EnergyBought,
    ClocksMet,
}
