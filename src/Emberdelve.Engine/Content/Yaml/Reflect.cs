/*
 * Wraps reflection's two ways to construct: from a type, matching a constructor to the arguments
 * at run time, or from a constructor already chosen.
 */
using System.Reflection;

namespace Emberdelve.Engine.Content.Yaml;

/// <summary>Creates objects so that what a constructor throws arrives unwrapped.</summary>
internal static class Reflect
{
    /// <summary>
    /// Without DoNotWrapExceptions a constructor's FormatException would arrive as
    /// TargetInvocationException and slip past YamlReader's catch.
    /// </summary>
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public static object Create(Type type, params object?[] arguments) =>
        Activator.CreateInstance(type, AnyConstructor, binder: null, arguments, culture: null)
        ?? throw new InvalidOperationException($"{type.Name} cannot be created.");

    public static object Create(ConstructorInfo constructor, object?[] arguments) =>
        constructor.Invoke(AnyConstructor, binder: null, arguments, culture: null);
}
