/*
 * Runs the equipment check by itself and reports through the exit code, refusing with one problem
 * per line or confirming how many items were covered.
 */
using System.CommandLine;
using Emberdelve.EquipmentSystem;

namespace Emberdelve.Dev.Design;

/// <summary><c>./dev check-equipment</c>: the <see cref="EquipmentChecker"/> alone, out of all of <c>./dev check</c>.</summary>
public static class CheckEquipmentVerb
{
    public static Command Create()
    {
        var verb = new Command("check-equipment", "Check that each merge changes exactly one effect of an item");
        verb.SetAction(_ => Check());
        return verb;
    }

    private static int Check()
    {
        // The list is made once, so that counting and joining don't run the check twice.
        if (new EquipmentChecker().FindProblems().ToList() is { Count: > 0 } problems)
            return Terminal.Refuse(string.Join('\n', problems));

        Console.WriteLine($"The merge chains of all {EquipmentStats.GetAll().Count} items are sound.");
        return 0;
    }
}
