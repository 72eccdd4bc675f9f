using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>The two sheets that single out one control: what the eye sees is wider than what a press gets through.</summary>
/// <remarks>A press in the bright rim would otherwise reach a neighbour, and lead the player off the tutorial's path.</remarks>
public static class Dimming
{
    public static CutOut Around(Widget hole) =>
        Sheet("Dimming", new CutOut(hole) { CatchesPointer = false }).Tinted(Palette.Dim);

    public static CutOut Guarding(Widget opening) => Sheet("Guard", new CutOut(opening)).Tinted(Color.Clear);

    private static CutOut Sheet(string name, CutOut cutOut) => cutOut.On(new Widget(name)).CoveringScreen();
}
