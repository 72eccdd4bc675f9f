using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Lobby.Hotbar;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Chapters;

public sealed partial class ChapterSelectionView
{
    private const float TitleTop = 200;
    private const float TitleWidth = 820;
    private const float ArrowsHeight = 40;

    private Image chapterImage = null!;
    private Image chapterBackgroundImage = null!;
    private Image lockedChapterImage = null!;
    private Label chapterTitleText = null!;
    private Label _chapterLevelText = null!;
    private LevelSwitchButtonView nextChapterButton = null!;
    private LevelSwitchButtonView prevChapterButton = null!;
    private LevelTrail levelsContainer = null!;
    private PlayButtonView playButtonView = null!;

    /// <param name="caves">Where in the world the chapters' caves go.</param>
    public static ChapterSelectionView Build(Node caves)
    {
        var view = new ChapterSelectionView(caves);
        var title = Column(
            Spacing.None,
            Picture(sprite: null, Sizes.ButtonHeight)
                .Margined(new Insets(0, 0, 0, -Spacing.Wide))
                .Into(out view.chapterImage),
            Kit.Ribbon(Tone.Gold, Text(Lettering.Title).Named("ChapterTitle").Into(out view.chapterTitleText))
                .AtMost(TitleWidth)
                .Into(out view.chapterBackgroundImage)
        );
        var start = Stack(
            Stack(PlayButtonView.Build().Into(out view.playButtonView))
                .With(new ScalePulsationAnimation { minScale = 0.97f }),
            Stack(Picture("ui/lock", Sizes.ButtonHeight))
                .Named("ChapterLock")
                .Sized(PlayButtonView.Width, Sizes.MenuButton)
                .Backed(Skins.Well, out view.lockedChapterImage)
        );
        var road = Column(
            Spacing.Small,
            Stack(Text(Lettering.Body).Named("LevelLine").Into(out view._chapterLevelText))
                .Padded(Spacing.Wide, Spacing.Tight)
                .AtMost(Sizes.PanelWidth)
                .Backed(Skins.Pill),
            LevelTrail.Build().Margined(new Insets(0, Spacing.Wide, 0, -Spacing.Small)).Into(out view.levelsContainer),
            start
        );

        const float ArrowInset = Sizes.Icon;
        return view.On(
            Layer(
                "Chapter",
                title.CentredAt(Anchor.Top, y: -TitleTop - Spacing.Wide),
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
                road.At(Anchor.Bottom, y: LobbyHotbar.Height + Spacing.Wide)
            )
        );
    }
}
