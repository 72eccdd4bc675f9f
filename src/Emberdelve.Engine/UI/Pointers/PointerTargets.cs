namespace Emberdelve.Engine.UI;

/// <summary>Finds the components that take a kind of pointer event, and calls them.</summary>
internal static class PointerTargets
{
    /// <returns>The nearest node at or above <paramref name="node"/> with an enabled <typeparamref name="T"/>.</returns>
    public static Node? Nearest<T>(Node? node)
        where T : class
    {
        while (node is not null && First<T>(node) is null)
            node = node.Parent;
        return node;
    }

    public static T? First<T>(Node node)
        where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsEnabled: true } and T target)
                return target;
        return null;
    }

    /// <summary>Calls every enabled <typeparamref name="T"/> of the node, for as long as the node stays active.</summary>
    public static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; node is { IsActiveInHierarchy: true } && i < node.Components.Count; i++)
            if (node.Components[i] is { IsEnabled: true } and T target)
                Call(target, argument, call);
    }

    public static void Call<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }
    }
}
