/*
 * Build nests the smaller opening inside the hole, so moving or resizing the hole carries both
 * sheets' cut-outs along. The hand sits within separate flip and rotation boxes, so each can be
 * changed without touching the other.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Tutorials.Overlay;

public sealed partial class TutorialMask
{
    private readonly Widget _unmaskRectTransform = Box(0, 0).Named("Hole");
    private readonly Widget _rotationObject = Box(0, 0).Named("Rotation");
    private readonly Widget _inverseObject = Box(0, 0).Named("Flip");
    private readonly TutorialCursor _cursor = TutorialCursor.Build();
    private readonly CanvasGroup _rootCanvasGroup = new();

    public static TutorialMask Build()
    {
        var mask = new TutorialMask();
        var opening = Layer("Opening");
        // The opening takes the middle 1 / MaskScale of the hole on each axis: a scale of 2 would
        // give anchors from 0.25 to 0.75, half the width.
        opening.AnchorMin = new Vector2(1 - 1 / MaskScale) / 2;
        opening.AnchorMax = Vector2.One - opening.AnchorMin;

        // This turn cancels a rotation of Upright on the outer box.
        var hand = Box(0, 0, mask._cursor).Turned(-Upright);
        var overlay = Layer(
            "Overlay",
            mask._unmaskRectTransform.Holding(opening),
            Dimming.Around(mask._unmaskRectTransform),
            Dimming.Guarding(opening),
            Box(0, 0, mask._rotationObject.Holding(mask._inverseObject.Holding(hand)))
                .With(new TutorialMaskRectCopy(mask))
        );
        var root = new Widget("TutorialMask").Holding(overlay.With(mask._rootCanvasGroup));
        return mask.On(new Canvas(CanvasOrder.Tutorials, CanvasSpace.Pixels).On(root));
    }
}
