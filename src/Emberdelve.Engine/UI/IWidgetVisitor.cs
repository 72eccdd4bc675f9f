namespace Emberdelve.Engine.UI;

/// <summary>Is shown every active widget in drawing order.</summary>
internal interface IWidgetVisitor
{
    /// <returns>Whether to go on into the widget's children.</returns>
    bool Visit(Widget widget, in Placement placement);
}
