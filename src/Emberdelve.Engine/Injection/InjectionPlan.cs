/*
 * Turns the inject marks on a type into two lists, fields and methods, worked out by reflection
 * once and then cached per type. Container looks up the plan by an object's runtime type, calls
 * FillFields on a whole batch, and only then CallMethods, so a marked method can rely on the
 * fields of its batch.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Emberdelve.Engine.Injection;

/// <summary>The <see cref="InjectAttribute"/> members of a type, those of its base types first.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// Reflection hides a base type's private members from a derived type, so each level is read by
    /// itself and joined through the recursion in the constructor.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptBetweenRuns("What a type declares never changes.")]
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = [];

    private readonly List<(FieldInfo Field, bool IsOptional)> _fields = [];
    private readonly List<(MethodInfo Method, Type[] Parameters)> _methods = [];

    private InjectionPlan(Type type)
    {
        if (type.BaseType is { } baseType)
        {
            _fields.AddRange(For(baseType)._fields);
            _methods.AddRange(For(baseType)._methods);
        }

        foreach (var field in type.GetFields(Declared))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } mark)
                _fields.Add((field, mark.Optional));
        }

        // An override without its own mark is not listed again; invoking the base entry already
        // reaches it.
        foreach (var method in type.GetMethods(Declared).Where(m => m.IsDefined(typeof(InjectAttribute), false)))
            _methods.Add((method, [.. method.GetParameters().Select(parameter => parameter.ParameterType)]));
    }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    public void FillFields(object target, Container container)
    {
        foreach (var (field, isOptional) in _fields)
        {
            if (!isOptional || container.Has(field.FieldType))
                field.SetValue(target, container.Resolve(field.FieldType));
        }
    }

    public void CallMethods(object target, Container container)
    {
        foreach (var (method, parameters) in _methods)
        {
            var arguments = Array.ConvertAll(parameters, container.Resolve);
            // A failing method throws its own exception here, not a TargetInvocationException
            // around it.
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
