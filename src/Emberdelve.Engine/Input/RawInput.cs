namespace Emberdelve.Engine.Input;

/// <summary>
/// What the player's hands did, in screen pixels from the bottom left. The host reports at any time; the game reads
/// a state that holds still for a frame.
/// </summary>
public static class RawInput
{
    /// <summary>Stands for that key in <see cref="TypedText"/>.</summary>
    public const char Backspace = '\b',
        Enter = '\n';

    private static readonly Queue<Touch> Reports = [];
    private static readonly List<Touch> Fingers = [];
    private static float _reportedWheel;
    private static string _reportedText = "";

    static RawInput() =>
        ProcessState.OnReset(() =>
        {
            Reports.Clear();
            Fingers.Clear();
            Wheel = _reportedWheel = 0;
            TypedText = _reportedText = "";
            PointerPosition = Vector2.Zero;
            HasTouchScreen = false;
        });

    public static bool HasTouchScreen { get; set; }

    /// <summary>Where the mouse is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The fingers that are down, and those that were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Whether the mouse went down in this frame.</summary>
    public static bool WasPressed => MousePhase == TouchPhase.Began;

    private static TouchPhase? MousePhase => IndexOf(Touch.MouseId) is >= 0 and var index ? Fingers[index].Phase : null;

    public static void Press(Vector2 position, int id = Touch.MouseId) => Report(id, position, TouchPhase.Began);

    public static void Move(Vector2 position, int id = Touch.MouseId) => Report(id, position, TouchPhase.Held);

    public static void Release(Vector2 position, int id = Touch.MouseId) => Report(id, position, TouchPhase.Ended);

    public static void TurnWheel(float notches) => _reportedWheel += notches;

    public static void Type(string text) => _reportedText += text;

    internal static void BeginFrame()
    {
        (Wheel, _reportedWheel) = (_reportedWheel, 0);
        (TypedText, _reportedText) = (_reportedText, "");

        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Held };

        while (Reports.TryPeek(out var report) && TryApply(report))
            Reports.Dequeue();
    }

    private static void Report(int id, Vector2 position, TouchPhase phase) =>
        Reports.Enqueue(new Touch(id, position, Vector2.Zero, phase));

    /// <returns>False when the finger already went down or up in this frame: the quickest click takes two.</returns>
    private static bool TryApply(Touch report)
    {
        var index = IndexOf(report.Id);
        if (index >= 0 && Fingers[index].Phase != TouchPhase.Held)
            return false;

        if (report.Id == Touch.MouseId)
            PointerPosition = report.Position;

        if (index >= 0)
            Fingers[index] = report with { Delta = Fingers[index].Delta + report.Position - Fingers[index].Position };
        else if (report.Phase == TouchPhase.Began)
            Fingers.Add(report);

        return true;
    }

    private static int IndexOf(int id)
    {
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id == id)
                return i;
        }

        return -1;
    }
}
