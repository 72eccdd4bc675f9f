/*
 * Works out by reflection, once per type, which fields YamlReader may fill and how. The reader
 * passes constructor arguments first, then sets the remaining fields through Members. For an
 * abstract type it looks up the concrete class in Kinds and asks for that one's shape instead.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Emberdelve.Engine.Content.Yaml;

/// <summary>What a content file may say about a type: its constructor's parameters and its settable members.</summary>
internal sealed class TypeShape
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    [KeptBetweenRuns("What a type declares never changes.")]
    private static readonly ConcurrentDictionary<Type, TypeShape> Known = new();

    private TypeShape(Type type)
    {
        // Null when the type declares no public constructor; ReadTuple then refuses a list.
        Widest = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        Constructor = type.GetConstructor([]) is null ? Widest : null;

        // Id and SourceFile have setters too, but the library fills them, so Asset's own
        // properties are left out.
        foreach (var property in type.GetProperties(PublicInstance))
            if (property.CanWrite && property.DeclaringType != typeof(Asset))
                Add(property, property.PropertyType, property.SetValue);

        foreach (var field in type.GetFields(PublicInstance))
            Add(field, field.FieldType, field.SetValue);

        Kinds = type.IsAbstract ? FindKinds(type) : [];
    }

    /// <summary>The constructor that a list such as [x, y, z] fills.</summary>
    public ConstructorInfo? Widest { get; }

    /// <summary>The constructor that named fields fill; null when the type needs no arguments.</summary>
    public ConstructorInfo? Constructor { get; }

    /// <summary>
    /// Keyed by the camel-case name, so MaxHealth is found as "maxHealth". A name that is also a
    /// constructor parameter is consumed there and not set again.
    /// </summary>
    public Dictionary<string, Member> Members { get; } = [];
    public Dictionary<string, Type> Kinds { get; }

    public static TypeShape Of(Type type) => Known.GetOrAdd(type, static type => new TypeShape(type));

    public static string KeyOf(string? name) => JsonNamingPolicy.CamelCase.ConvertName(name ?? "");

    /// <summary>
    /// The compiler puts RequiredMemberAttribute on members declared `required`; ReadObject refuses
    /// a map that lacks one.
    /// </summary>
    private void Add(MemberInfo member, Type type, Action<object, object?> set) =>
        Members[KeyOf(member.Name)] = new Member(type, set, member.IsDefined(typeof(RequiredMemberAttribute)));

    /// <summary>
    /// Searches the parent's own assembly only, so a kind declared elsewhere is not found. Two
    /// kinds with the same name make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, Type> FindKinds(Type parent) =>
        parent
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(parent))
            .ToDictionary(type => type.GetCustomAttribute<KindAttribute>()?.Name ?? type.Name);

    public sealed record Member(Type Type, Action<object, object?> Set, bool IsRequired);
}
