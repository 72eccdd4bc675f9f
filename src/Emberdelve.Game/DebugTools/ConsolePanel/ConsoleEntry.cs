/*
 * Wraps one member of a container through reflection, so the console can show, change or press it
 * without knowing the container's type. AllOf selects and orders the members, attributes supply
 * texts, step and limits, and every read, write and press goes through Call. Value and ValueType
 * work only for a property, and Press only for a method, so check IsButton first.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Emberdelve.DebugTools.ConsolePanel;

/// <summary>One property or method of an option container, as the console lists it.</summary>
public sealed partial class ConsoleEntry(object container, MemberInfo member, string category)
{
    public string Name => member.Name;
    public string Category => category;
    public string Caption => member.GetCustomAttribute<CaptionAttribute>()?.Text ?? Words(Name);
    public string? Description => member.GetCustomAttribute<DescriptionAttribute>()?.Description;
    public int Step => member.GetCustomAttribute<StepAttribute>()?.Size ?? 1;

    public bool IsButton => member is MethodInfo;
    /// <summary>
    /// CanWrite is also true for a private setter, so only a property with no setter at all counts
    /// as read-only.
    /// </summary>
    public bool IsReadOnly => member is PropertyInfo { CanWrite: false };
    public Type ValueType => Property.PropertyType;

    public object? Value
    {
        get => Call(Property.GetMethod);
        set => Call(Property.SetMethod, value);
    }

    private int Priority => member.GetCustomAttribute<PriorityAttribute>()?.Value ?? 0;
    private PropertyInfo Property => (PropertyInfo)member;

    /// <summary>
    /// Matches the empty spot between a small and a capital letter: "AddGoldExp" becomes "Add Gold
    /// Exp", while "HPBar" stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak { get; }

    /// <summary>The public members that have a category, by priority and then as they are declared.</summary>
    public static IEnumerable<ConsoleEntry> AllOf(object container) =>
        from member in container.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance)
        let category = member.GetCustomAttribute<CategoryAttribute>()
        where category is not null
        let entry = new ConsoleEntry(container, member, category.Category)
        orderby entry.Priority descending, member.MetadataToken
        select entry;

    public void Press() => Call((MethodInfo)member);

    public void SetNumber(long number)
    {
        var limits = member.GetCustomAttribute<LimitsAttribute>();
        // Clamping as a long before the cast keeps a too large number from wrapping round. With
        // limits 0 and 10, 11 becomes 10. Math.Clamp throws if the least exceeds the most.
        Value = (int)Math.Clamp(number, limits?.Least ?? int.MinValue, limits?.Most ?? int.MaxValue);
    }

    private static string Words(string name) => WordBreak.Replace(name, " ");

    /// <summary>
    /// A missing accessor gives null and does nothing. The flag lets a member's own exception
    /// through instead of a TargetInvocationException. Press passes no arguments, so a button's
    /// method must take none.
    /// </summary>
    private object? Call(MethodInfo? method, params object?[] arguments) =>
        method?.Invoke(container, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
