/*
 * Puts together the widget tree of the chapter screen and fills the view's widget fields on the
 * way, through the out arguments. The view is constructed first so that there are fields to fill,
 * and is attached to the finished layer last. The title, the two arrows and the column of board
 * and start button are made apart, then anchored to the top, the sides and the bottom.
 * RefreshSelection later writes the chosen chapter into these same fields.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Lobby.Hotbar;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Chapters;

public sealed partial class ChapterSelectionView
{
    private const float TitleTop = 232;
    private const float TitleWidth = 780;
    private const float ArrowsHeight = 130;
    private const float ArrowInset = 84;
    private const float BoardWidth = 1040;
    private const float BoardOpacity = 0.88f;

    private Image chapterImage = null!;
    private Image chapterBackgroundImage = null!;
    private Image lockedChapterImage = null!;
    private Label chapterTitleText = null!;
    private Label _placeText = null!;
    private Label _chapterLevelText = null!;
    private LevelSwitchButtonView nextChapterButton = null!;
    private LevelSwitchButtonView prevChapterButton = null!;
    private LevelTrail levelsContainer = null!;
    private PlayButtonView playButtonView = null!;

    /// <param name="caves">Where in the world the chapters' caves go.</param>
    public static ChapterSelectionView Build(Node caves)
    {
        var view = new ChapterSelectionView(caves);
        // The negative bottom margin of the emblem draws the ribbon up over its lower edge.
        var title = Column(
            Spacing.None,
            Picture(sprite: null, Sizes.ButtonHeight)
                .Margined(new Insets(0, 0, 0, -Spacing.Normal))
                .Into(out view.chapterImage),
            Kit.Ribbon(Tone.Gold, Text(Lettering.Title).Named("Place").Into(out view._placeText))
                .AtMost(TitleWidth)
                .Into(out view.chapterBackgroundImage),
            Kit.Tag(Tone.Quiet, Text(Lettering.Small).Named("ChapterTitle").Into(out view.chapterTitleText))
                .CentredAt(Anchor.Bottom, y: -Spacing.Tight)
        );
        // Backed hands out the padlock's backing image, and RefreshSelection shows or hides the
        // padlock through that image's node.
        var padlock = Stack(Picture("ui/lock", Sizes.ButtonHeight))
            .Named("ChapterLock")
            .Sized(PlayButtonView.Width, Sizes.MenuButton)
            .Backed(Skins.Well, out view.lockedChapterImage);
        // Play and the padlock share one place, and RefreshSelection shows just one of them at a
        // time. The mock turns a press on the padlock into OnLockedClick, which
        // HotbarLockedButtonSpawner answers with a notice.
        var start = Stack(
            Stack(PlayButtonView.Build().Into(out view.playButtonView))
                .With(new ScalePulsationAnimation { minScale = 0.97f }),
            padlock.With(new HotbarButtonMock(Kit.Pressable(padlock)))
        );
        var levelLine = Stack(Text(Lettering.Body).Named("LevelLine").Into(out view._chapterLevelText))
            .Padded(Spacing.Wide, Spacing.Tight)
            .AtMost(TitleWidth)
            .Backed(Tone.Quiet.Badge);
        var board = Stack(LevelTrail.Build().Into(out view.levelsContainer), levelLine.CentredAt(Anchor.Top))
            .Padded(new Insets(0, Sizes.Icon - Skins.Lip, 0, Spacing.Normal))
            .Wide(BoardWidth)
            .Backed(Skins.Well, out var glass);
        // The opacity goes on the backing image alone, not on the board, so the trail and the
        // level line are not faded with it.
        glass.Alpha = BoardOpacity;

        // Offsets count upwards, so the title's is negated to bring it down by 232, while the
        // column is raised by the hotbar's 210 plus a gap to stay clear of the tabs.
        return view.On(
            Layer(
                "Chapter",
                title.CentredAt(Anchor.Top, y: -TitleTop),
                LevelSwitchButtonView
                    .Build("ui/arrow-left")
                    .Named("PreviousChapter")
                    .CentredAt(Anchor.Left, ArrowInset, ArrowsHeight)
                    .Into(out view.prevChapterButton),
                LevelSwitchButtonView
                    .Build("ui/arrow-right")
                    .Named("NextChapter")
                    .CentredAt(Anchor.Right, -ArrowInset, ArrowsHeight)
                    .Into(out view.nextChapterButton),
                Column(Spacing.Normal, board, start).At(Anchor.Bottom, y: LobbyHotbar.Height + Spacing.Wide)
            )
        );
    }
}
