/*
 * Redraws the chapter screen from the level controller's progress, which holds the selection; the
 * view keeps no copy of it. An arrow first moves the selection in the controller and then calls
 * RefreshSelection, and the controller's unlock and finish events lead to the same method. A
 * refresh replaces the trail's slots, announces which model to show, swaps the cave and the texts,
 * and decides between Play and the padlock. Caves are kept and switched on or off, while slots are
 * made anew each time.
 */
using Emberdelve.Engine.Localisation;
using Emberdelve.Lobby.Scenery;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;

namespace Emberdelve.Lobby.Chapters;

/// <summary>Shows one chapter at a time: its cave, its title and its trail, and Play if the furthest level is in it.</summary>
public sealed partial class ChapterSelectionView(Node caves) : Component
{
    /// <summary>The chapter to win, and its number of levels.</summary>
    private static readonly Phrase Unlock = new("Unlock", "0", "1");

    [Inject]
    private readonly GameSettings _gameSettings = null!;

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    /// <summary>Each cave is built when its chapter is first shown.</summary>
    private readonly Dictionary<ChapterAsset, Node> _chapterObject = [];

    /// <summary>
    /// Raised on each refresh, even if the type is the same as before.
    /// </summary>
    public event Action<LevelModelType>? OnModelFound;

    /// <summary>
    /// Replaced on each refresh, when LevelTrail destroys the old slots, so read it afresh instead
    /// of keeping a slot.
    /// </summary>
    public IReadOnlyList<LevelSlotView> levelViews { get; private set; } = [];

    private LevelProgressData Progress => _levelProgressController.LevelProgress;
    private int ChapterIndex => Progress.SelectedChapterIndex;
    private ChapterAsset Chapter => _gameSettings.GetChapter(ChapterIndex);
    /// <summary>
    /// True for the furthest chapter alone. With UnlockedChapterIndex 2, chapters 0 and 1 give
    /// false as well as chapter 3, and show the padlock instead of Play.
    /// </summary>
    private bool IsUnlockedChapter => ChapterIndex == Progress.UnlockedChapterIndex;
    private bool IsBeyondUnlocked => ChapterIndex > Progress.UnlockedChapterIndex;

    public void RefreshSelection()
    {
        ShowTrail();
        // Comes after ShowTrail so that a handler reading levelViews finds the new slots.
        OnModelFound?.Invoke(FindModel());
        ShowChapter();
        prevChapterButton.SetActive(ChapterIndex > 0);
        playButtonView.Node.SetActive(IsUnlockedChapter);
        lockedChapterImage.Node.SetActive(!IsUnlockedChapter);
    }

    protected override void OnCreated()
    {
        nextChapterButton.onLevelSwitched += SelectNextChapter;
        prevChapterButton.onLevelSwitched += SelectPreviousChapter;
        _levelProgressController.OnLevelUnlocked += RefreshSelection;
        _levelProgressController.OnLevelFinished += RefreshSelection;
    }

    protected override void OnStart() => RefreshSelection();

    /// <summary>
    /// Left subscribed, the controller would go on refreshing a destroyed view.
    /// </summary>
    protected override void OnDestroyed()
    {
        nextChapterButton.onLevelSwitched -= SelectNextChapter;
        prevChapterButton.onLevelSwitched -= SelectPreviousChapter;
        _levelProgressController.OnLevelUnlocked -= RefreshSelection;
        _levelProgressController.OnLevelFinished -= RefreshSelection;
    }

    private void SelectNextChapter()
    {
        _levelProgressController.SelectNextChapter();
        RefreshSelection();
    }

    private void SelectPreviousChapter()
    {
        _levelProgressController.SelectPreviousChapter();
        RefreshSelection();
    }

    private void ShowTrail()
    {
        levelViews = [.. Chapter.Levels.Select((_, index) => LevelSlotView.Build(NumberOf(index)))];
        foreach (var (index, slot) in levelViews.Index())
            slot.Initialize(StateOf(index), Chapter.Levels[index]);
        // The slots must be initialized by now, because the trail colours its road by their State.
        levelsContainer.Show(levelViews);
    }

    /// <summary>
    /// The locked chapter is tested first, so none of its stops is Current. In the furthest
    /// chapter, with level 3 both unlocked and selected, levels 0 to 2 are Completed, 3 is Current
    /// and 4 is NotCompleted. In an earlier chapter all but the selected level are Completed.
    /// </summary>
    private LevelState StateOf(int levelIndex) =>
        IsBeyondUnlocked ? LevelState.NotCompleted
        : levelIndex == Progress.SelectedLevelIndex ? LevelState.Current
        : IsUnlockedChapter && levelIndex > Progress.UnlockedLevelIndex ? LevelState.NotCompleted
        : LevelState.Completed;

    /// <summary>Counted from 1 over all chapters.</summary>
    private int NumberOf(int levelIndex) => _levelProgressController.GetGlobalLevelIndex(ChapterIndex, levelIndex) + 1;

    /// <summary>
    /// A level with both a boss and a chest shows the boss, as the first matching arm wins.
    /// </summary>
    private LevelModelType FindModel() =>
        _levelProgressController.SelectedLevel switch
        {
            { bossPreview: not null } when IsUnlockedChapter => LevelModelType.Boss,
            { chestRewardItem: not null } when IsUnlockedChapter => LevelModelType.Chest,
            _ => LevelModelType.Default,
        };

    private void ShowChapter()
    {
        var backdrop = Backdrop.Of(Chapter);
        chapterImage.Sprite = backdrop.Emblem;
        chapterBackgroundImage.Sprite = backdrop.Tone.Ribbon;
        _placeText.Term = backdrop.Place;
        chapterTitleText.Follow(Title);
        _chapterLevelText.Follow(LevelLine);

        if (!_chapterObject.ContainsKey(Chapter))
            caves.Add(_chapterObject[Chapter] = backdrop.Build(Chapter.Palette));
        // Runs after a new cave is stored, so that cave is switched on and the one shown before
        // goes off.
        foreach (var (chapter, cave) in _chapterObject)
            cave.SetActive(chapter == Chapter);
    }

    private string Title() => $"{Translations.Get(Chapter.chapterName)} {ChapterIndex + 1}";

    /// <summary>
    /// ChapterIndex serves unchanged as the number, counted from 1, of the chapter before: at index
    /// 2 the phrase gets 2 and the level count of chapter index 1.
    /// </summary>
    private string LevelLine() =>
        IsBeyondUnlocked
            ? Unlock.Get(ChapterIndex, _levelProgressController.LevelsInChapter(ChapterIndex - 1))
            : $"{Title()}-{NumberOf(Progress.SelectedLevelIndex)}";
}
