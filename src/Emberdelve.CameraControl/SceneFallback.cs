/*
 * Looks a component up in the scene by its type for a caller that was given none, logging a
 * warning first and throwing when the search finds nothing.
 */
using Emberdelve.Engine.Graphics;

namespace Emberdelve.CameraControl;

/// <summary>Finds a collaborator that a component was not given.</summary>
internal static class SceneFallback
{
    public static Camera Camera() => Find<Camera>("Camera not assigned");

    public static PointerEventHandler Surface() => Find<PointerEventHandler>("PointerEventHandler not assigned");

    private static T Find<T>(string warning)
        where T : Component
    {
        Logger.Warning(warning);
        return SceneDirector.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
    }
}
