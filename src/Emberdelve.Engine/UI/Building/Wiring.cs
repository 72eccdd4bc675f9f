namespace Emberdelve.Engine.UI;

/// <summary>The steps of a layout that attach things and hand them to fields. Each returns what it was called on.</summary>
public static class Wiring
{
    /// <summary>Puts a component on a widget that was just built.</summary>
    public static T On<T>(this T component, INodeHolder host)
        where T : Component => host.Node.Add(component);

    extension<T>(T part)
        where T : INodeHolder
    {
        public T Into(out T target) => target = part;

        /// <summary>The name by which scripts and tests find the widget.</summary>
        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        /// <summary>Adds a component to the same node.</summary>
        public T With(Component component)
        {
            part.Node.Add(component);
            return part;
        }

        public T Holding(params ReadOnlySpan<INodeHolder> children)
        {
            foreach (var child in children)
                part.Node.Add(child.Node);
            return part;
        }

        /// <summary>Gives the widget a group, to fade it or switch its input as a whole.</summary>
        public T Grouped(out CanvasGroup group)
        {
            group = part.Node.Find<CanvasGroup>() ?? part.Node.Add(new CanvasGroup());
            return part;
        }

        /// <summary>Makes the whole widget a button, with no look of its own.</summary>
        public T Clickable(out Button button)
        {
            button = part.Node.Add(new Button());
            return part.Catching();
        }

        /// <summary>Makes the widget stop presses, through its first graphic or an unseen one.</summary>
        public T Catching()
        {
            (part.Node.Find<Graphic>() ?? part.Node.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
            return part;
        }

        /// <summary>Starts the node switched off.</summary>
        public T Hidden()
        {
            part.Node.SetActive(false);
            return part;
        }

        /// <summary>For what no other step sets.</summary>
        public T Set(Action<T> change)
        {
            change(part);
            return part;
        }
    }
}
