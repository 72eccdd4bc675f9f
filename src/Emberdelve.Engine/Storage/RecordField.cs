using System.Collections.Concurrent;
using System.Reflection;

namespace Emberdelve.Engine.Storage;

/// <summary>One saved field of a record type.</summary>
internal sealed class RecordField(FieldInfo info)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptBetweenRuns("What a type declares never changes.")]
    private static readonly ConcurrentDictionary<Type, RecordField[]> Known = new();

    public FieldInfo Info => info;
    public string Name { get; } = info.GetCustomAttribute<StoredAttribute>()?.Name ?? info.Name;
    public string? FormerName { get; } = info.GetCustomAttribute<FormerNameAttribute>()?.Name;

    /// <summary>The name for messages: a property's own name rather than that of its backing field.</summary>
    public string ReadableName => Name.StartsWith('<') ? Name[1..Name.IndexOf('>')] : Name;

    /// <summary>A type's saved fields in declaration order, those of its base first.</summary>
    public static RecordField[] Of(Type type) => Known.GetOrAdd(type, Find);

    private static RecordField[] Find(Type type) =>
        [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. type.GetFields(Declared).Where(IsSaved).OrderBy(f => f.MetadataToken).Select(f => new RecordField(f)),
        ];

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
