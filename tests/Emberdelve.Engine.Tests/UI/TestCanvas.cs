using Emberdelve.Engine.UI;

namespace Emberdelve.Engine.Tests.UI;

/// <summary>Boots the engine on one canvas, in a window where a canvas unit is a pixel.</summary>
internal static class TestCanvas
{
    public static readonly TextStyle Plain = new(Font.Bold, 40, Color.White);
    public static readonly Vector2 Centre = Canvas.ReferenceSize / 2;

    public static TestEngine Show(params ReadOnlySpan<INodeHolder> widgets)
    {
        var engine = TestEngine.Boot();
        Screen.Resize((int)Canvas.ReferenceSize.X, (int)Canvas.ReferenceSize.Y);
        engine.Root.Add(Widgets.ScreenCanvas("Canvas", 0, widgets).Node);
        return engine.Step();
    }
}
