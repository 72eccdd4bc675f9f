namespace Emberdelve.Dev.Autoplay.Habits;

/// <summary>Leaves any window that no other habit has a use for, by the button that costs nothing.</summary>
public sealed class CloseWindows(Hands hands) : IHabit
{
    public const string LeaveResults = "results.continue";

    private static readonly string[] Exits =
    [
        LeaveResults,
        "common.take",
        "TakeItem",
        "daily-bonus.claim",
        "checkout.cancel",
        "lobby.new-unit.welcome",
        "Close",
    ];

    public bool TryMove(Glance glance) => hands.TryClick(glance.Pressable(Exits));
}
