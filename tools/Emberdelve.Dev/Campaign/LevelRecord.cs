namespace Emberdelve.Dev.Campaign;

/// <summary>How one level of a campaign went.</summary>
/// <param name="Index">Counted from 1 over all chapters.</param>
/// <param name="Won">False when the player gave up, which ends the campaign.</param>
/// <param name="GameSeconds">Game time, which stands still behind windows and ads.</param>
/// <param name="PeakAllies">The most that were alive at once.</param>
/// <param name="AlliesLost">Bombers included.</param>
/// <param name="Upgrades">The levels of upgrades bought so far, all kinds together.</param>
/// <param name="Perks">The cards held in this chapter.</param>
public sealed record LevelRecord(
    int Index,
    bool Won,
    double GameSeconds,
    int PeakAllies,
    int AlliesLost,
    int Upgrades,
    int Perks
)
{
    public const string Heading = "level  seconds  allies  lost  upgrades  perks";

    public string ToLine() => $"{Index, 5}{GameSeconds, 9:0}{PeakAllies, 8}{AlliesLost, 6}{Upgrades, 10}{Perks, 7}";
}
