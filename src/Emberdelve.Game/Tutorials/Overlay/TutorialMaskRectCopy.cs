using Emberdelve.Core;
using Emberdelve.Engine.UI;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>Keeps its widget on the mask's hole, for whatever decorates that.</summary>
public sealed class TutorialMaskRectCopy(TutorialMask tutorialMask) : GameBehaviour
{
    protected override void OnUpdate()
    {
        var (widget, hole) = (this.Widget, tutorialMask.UnmaskRectTransform);
        (widget.AnchorMin, widget.AnchorMax) = (hole.AnchorMin, hole.AnchorMax);
        (widget.AnchoredPosition, widget.ExtraSize) = (hole.AnchoredPosition, hole.ExtraSize);
    }
}
