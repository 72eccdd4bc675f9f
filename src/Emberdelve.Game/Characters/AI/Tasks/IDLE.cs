namespace Emberdelve.Characters.AI.Tasks;

/// <summary>Does nothing until there is something to do.</summary>
public sealed class IDLE : AITask
{
    public override int Priority => Leisure;
}
