using System.Globalization;

namespace Emberdelve.Core;

/// <summary>Number formats for counters, rolls of chance, and tidying of the scene tree.</summary>
public static partial class Extensions
{
    private const float SuffixStep = 1000;

    // csharpier-ignore
    private static readonly string[] Suffixes =
    [
        "k", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No",
        "Dc", "Ud", "Td", "Qad", "Qid", "Sxd", "Spd", "Ocd", "Nod",
    ];

    public static NumberFormatInfo SpacedNumberFormat { get; } =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = " ", NumberDecimalDigits = 0 });

    /// <summary>1500 gives "1.5k"; a number below 1000 is left as it is.</summary>
    public static string ShortenNumber(this float number)
    {
        var steps = 0;
        for (; number >= SuffixStep && steps < Suffixes.Length; steps++)
            number /= SuffixStep;

        return steps == 0 ? number.ToString("G7") : $"{number:0.#}{Suffixes[steps - 1]}";
    }

    /// <summary>1234567.8 gives "1 234 567".</summary>
    public static string WithSpaceSeparator(this float number) => ((long)number).ToString("N0", SpacedNumberFormat);

    /// <summary>Tosses a coin.</summary>
    public static bool Gamble01() => Rng.Rules.Range(0, 2) == 0;

    /// <summary>Rolls a chance between 0 (never) and 1.</summary>
    public static bool Gamble01(this float chance) => Rng.Rules.Value() < chance;

    public static T GetRandom<T>(this IReadOnlyList<T> items) => items[Rng.Rules.Range(0, items.Count)];

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void DeleteAllChildren(this Node? node)
    {
        if (node is null)
        {
            Logger.Warning("Transform is null. Cannot delete children.");
            return;
        }

        foreach (var child in node.Children)
            child.Destroy();
    }
}
