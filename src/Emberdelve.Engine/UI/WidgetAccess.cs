namespace Emberdelve.Engine.UI;

/// <summary>Lets a widget and a component on a widget be handled alike.</summary>
public static class WidgetAccess
{
    extension(INodeHolder part)
    {
        /// <summary>The widget that this is, or that this component sits on.</summary>
        public Widget Widget => (Widget)part.Node;
    }
}
