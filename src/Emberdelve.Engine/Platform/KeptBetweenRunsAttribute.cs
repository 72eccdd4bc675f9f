namespace Emberdelve.Engine.Platform;

/// <summary>
/// Marks a static that <see cref="ProcessState"/> leaves alone on purpose, because no run can tell what an earlier
/// one put into it. On a type, it says the same of every static that holds one.
/// </summary>
/// <param name="reason">Why keeping it is safe.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class KeptBetweenRunsAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
