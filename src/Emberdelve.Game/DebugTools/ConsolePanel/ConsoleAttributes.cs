namespace Emberdelve.DebugTools.ConsolePanel;

// What an option or a button may say to the console besides its category and its description.

/// <summary>Shown in place of the member's name.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class CaptionAttribute(string text) : Attribute
{
    public string Text => text;
}

/// <summary>Moves a member ahead of those with a lower priority; the usual one is 0.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class PriorityAttribute(int value) : Attribute
{
    public int Value => value;
}

/// <summary>What a number's plus and minus buttons change it by; usually 1.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class StepAttribute(int size) : Attribute
{
    public int Size => size;
}

/// <summary>The least and the most that a number can be set to.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class LimitsAttribute(int least, int most) : Attribute
{
    public int Least => least;
    public int Most => most;
}
