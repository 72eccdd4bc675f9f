namespace Emberdelve.FlowFieldSystem;

// What an overlay of the fields should show. The running game only keeps the choice.
public sealed partial class FlowFieldController
{
    public float gizmoMult = 1;

    private DebugField debugType;
    private bool drawIntegrationLabels;
    private bool drawFlowArrows;

    /// <summary>The field that an overlay shows.</summary>
    public enum DebugField
    {
        none,
        targetA,
        enemyA,
        targetB,
        enemyB,
        valuableA,
        homeB,
    }

    public static DebugField DebugView
    {
        get => instance?.debugType ?? DebugField.none;
        set => instance?.debugType = value;
    }

    public static bool DebugFlowArrows
    {
        get => instance?.drawFlowArrows ?? false;
        set => instance?.drawFlowArrows = value;
    }

    public static bool DebugIntegrationLabels
    {
        get => instance?.drawIntegrationLabels ?? false;
        set => instance?.drawIntegrationLabels = value;
    }
}
