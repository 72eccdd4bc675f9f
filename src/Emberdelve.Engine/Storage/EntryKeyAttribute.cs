namespace Emberdelve.Engine.Storage;

/// <summary>
/// Marks the saved field that says what an entry of a list is, such as an item's kind: an entry whose key does not read
/// cannot stand and is dropped, while one whose other members do not read keeps what does.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EntryKeyAttribute : Attribute;
