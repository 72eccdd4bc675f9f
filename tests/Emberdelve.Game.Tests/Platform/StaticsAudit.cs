using System.CommandLine;
using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Emberdelve.Game.Tests.Platform;

/// <summary>Reads a type's compiled code to find the statics that can change and that its reset does not restore.</summary>
internal static class StaticsAudit
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Statics = Declared | BindingFlags.Static;

    private static readonly string[] Emptiers = ["Clear", "Reset", "TryDequeue"];

    /// <summary>Library types that are set up once and only read from then on.</summary>
    private static readonly Type[] Stateless =
    [
        typeof(string),
        typeof(Delegate),
        typeof(MemberInfo),
        typeof(Lock),
        typeof(Uri),
        typeof(Regex),
        typeof(Encoding),
        typeof(NumberFormatInfo),
        typeof(JsonSerializerOptions),
        typeof(Option),
    ];

    private static readonly MethodInfo OnReset = ((Delegate)ProcessState.OnReset).Method;

    public static IEnumerable<string> ForgottenIn(Type type)
    {
        if (IsGenerated(type))
            return [];

        var reset = ResetCode(type);
        return from field in type.GetFields(Statics)
            where !field.IsLiteral && !IsKept(field) && CanChange(field) && !IsRestored(field, reset)
            select $"{type.Name}.{(PropertyOf(field) ?? (MemberInfo)field).Name}";
    }

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));

    private static bool IsKept(FieldInfo field) => IsMarked(field) || IsMarked(PropertyOf(field));

    private static bool IsMarked(MemberInfo? member) =>
        member?.IsDefined(typeof(KeptBetweenRunsAttribute), true) == true;

    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? field.DeclaringType?.GetProperty(name, Statics | BindingFlags.Instance)
            : null;

    private static bool CanChange(FieldInfo field) =>
        !field.IsInitOnly || IsBuffer(field) || HasState(field.FieldType, []);

    /// <summary>An array that starts blank is there to be written; one that starts filled is a table.</summary>
    private static bool IsBuffer(FieldInfo field) =>
        Pairs(Instruction.AllOf(field.DeclaringType?.TypeInitializer))
            .Any(pair => pair.First.Code == OpCodes.Newarr && pair.Second.Is(OpCodes.Stsfld, field));

    /// <summary>Whether an object of this type can change after it was made.</summary>
    private static bool HasState(Type? type, HashSet<Type> seen)
    {
        if (type is null || type.IsValueType || IsMarked(type) || !seen.Add(type))
            return false;

        if (type.IsArray)
            return HasState(type.GetElementType(), seen);

        if (type == typeof(object) || Stateless.Any(type.IsAssignableTo))
            return false;

        if (type.Namespace?.StartsWith("System") == true)
            return !IsReadOnlyCollection(type) || type.GetGenericArguments().Any(held => HasState(held, seen));

        return HasState(type.BaseType, seen)
            || type.GetFields(Declared | BindingFlags.Instance)
                .Any(field =>
                    !IsKept(field) && (!field.IsInitOnly && !IsCaptured(field) || HasState(field.FieldType, seen))
                );
    }

    /// <summary>The compiler keeps a primary constructor's parameter in a field that is never read-only.</summary>
    private static bool IsCaptured(FieldInfo field) => field.Name.EndsWith(">P");

    private static bool IsReadOnlyCollection(Type type) =>
        type.Name.StartsWith("IReadOnly")
        || type.Namespace is "System.Collections.Frozen" or "System.Collections.Immutable";

    /// <summary>What the type's static constructor hands to <see cref="ProcessState"/>, and its own methods called from there.</summary>
    private static List<Instruction> ResetCode(Type type)
    {
        var constructor = Instruction.AllOf(type.TypeInitializer);
        List<Instruction> code =
        [
            .. constructor
                .Index()
                .Where(step => step.Item.Names(OnReset))
                .SelectMany(call => Registered(constructor[..call.Index])),
        ];
        HashSet<MethodBase> followed = [];
        for (var i = 0; i < code.Count; i++)
        {
            if (code[i].Member is MethodInfo method && BelongsTo(type, method.DeclaringType) && followed.Add(method))
                code.AddRange(Instruction.AllOf(method));
        }

        return code;
    }

    /// <summary>The method that was last made a delegate, after the object it is to be called on, if that is a static.</summary>
    private static IEnumerable<Instruction> Registered(List<Instruction> before) =>
        before[..(before.FindLastIndex(step => step.Code == OpCodes.Ldftn || step.Code == OpCodes.Ldvirtftn) + 1)]
            .Where(step => step.Code != OpCodes.Dup)
            .TakeLast(2)
            .Where(step => step.Code != OpCodes.Stsfld);

    private static bool BelongsTo(Type owner, Type? type) =>
        type is not null && (type.HasSameMetadataDefinitionAs(owner) || BelongsTo(owner, type.DeclaringType));

    /// <summary>The reset assigns the field or, if that is read-only, empties what it holds.</summary>
    private static bool IsRestored(FieldInfo field, List<Instruction> reset)
    {
        if (!field.IsInitOnly)
            return reset.Any(step => step.Is(OpCodes.Stsfld, field)) || Pairs(reset).Any(IsSetToDefault);

        // Only fields and calls count here, so that an argument may stand between the collection and its method.
        return Pairs(reset.FindAll(step => step.Member is not null)).Any(IsEmptied);

        bool IsSetToDefault((Instruction First, Instruction Second) pair) =>
            pair.First.Is(OpCodes.Ldsflda, field) && pair.Second.Code == OpCodes.Initobj;

        bool IsEmptied((Instruction First, Instruction Second) pair) =>
            (pair.First.Names(field) || pair.First.Names(PropertyOf(field)?.GetMethod))
            && Emptiers.Contains(pair.Second.Member?.Name);
    }

    private static IEnumerable<(Instruction First, Instruction Second)> Pairs(List<Instruction> code) =>
        code.Zip(code.Skip(1));
}
