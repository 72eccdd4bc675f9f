namespace Emberdelve.Engine.Content;

/// <summary>
/// Marks an <see cref="IContentCheck"/> that shares nothing with the rest of the check but the files, so that it may run
/// on a thread of its own while the files load and the other checks run: the start waits for the slowest part alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RunsAsideAttribute : Attribute;
