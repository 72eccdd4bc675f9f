/*
 * Makes all three looks of a level's stop at once and shows the one that fits its state. Build
 * needs just the number, and Initialize then supplies the state and the badge.
 * ChapterSelectionView calls both before it passes the slots to LevelTrail, which reads State to
 * colour the road.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Map.Levels;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Chapters;

/// <summary>One stop of the trail: a level's number on a medal, under the badge of what is special about it.</summary>
public sealed class LevelSlotView(IReadOnlyDictionary<LevelState, Node> statesPerLevel, Image featureImage) : Component
{
    private const float MedalSize = 92;
    private const float CurrentMedalSize = 124;
    private const float FeatureSize = 76;

    /// <summary>
    /// Reads Completed, the first value of the enum, until Initialize has run.
    /// </summary>
    public LevelState State { get; private set; }

    public static LevelSlotView Build(int number)
    {
        var completed = Medal(Tone.Go, MedalSize, Text(Lettering.Small, $"{number}"));
        var ahead = Medal(Tone.Quiet, MedalSize, Text(Lettering.Small, $"{number}").Tinted(Palette.SoftText));
        // The medal is 124 wide and its glow 297.6 (124 × 2.4), both larger than the slot's box of
        // 92, so they reach past it.
        var current = Layer(
                "Current",
                Kit.Glow(CurrentMedalSize * 2.4f, Palette.Highlight),
                Medal(Tone.Gold, CurrentMedalSize, Text(Lettering.Heading, $"{number}"))
            )
            .With(new ScalePulsationAnimation { minScale = 0.92f, speed = 1.6f });
        var feature = Picture(sprite: null, FeatureSize).Named("Feature").CentredAt(Anchor.Top, y: Spacing.Normal);

        // Each LevelState needs an entry: Initialize hides the looks that don't match, so a state
        // left out would show no medal.
        var states = new Dictionary<LevelState, Node>
        {
            [LevelState.Completed] = completed,
            [LevelState.Current] = current,
            [LevelState.NotCompleted] = ahead,
        };
        return new LevelSlotView(states, feature).On(
            Box(MedalSize, MedalSize, completed, current, ahead, feature).Named("LevelSlot")
        );
    }

    public void Initialize(LevelState levelState, LevelAsset levelAsset)
    {
        State = levelState;
        foreach (var (state, look) in statesPerLevel)
            look.SetActive(state == levelState);

        featureImage.Sprite = levelAsset.featureSprite;
        // A level without a feature has no sprite, and zero alpha keeps the empty picture from
        // being seen.
        featureImage.Alpha = levelAsset.featureSprite is null ? 0 : 1;
    }

    private static Widget Medal(Tone tone, float size, Label number) =>
        Box(size, size, number.Stretched(new Insets(Spacing.Small - Skins.Line, 0))).Backed(tone.Badge);
}
