/*
 * Declares the command line's options and turns a parse result into one record of settings. AddTo
 * must put the options on the command before it parses, and From then reads the values back
 * through the same static option objects. The custom parsers report bad text with AddError, which
 * makes it a parse error. The language is judged apart from that, by FindLanguageProblem, once the
 * content may be read.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Emberdelve.Desktop;
using Emberdelve.Engine.Localisation;

namespace Emberdelve;

/// <summary>The command line's say in a run. What it leaves out is null.</summary>
public sealed record LaunchOptions(string? DataFolder, (int Width, int Height)? Size, string? Language, int? Seed)
{
    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    private static readonly Option<string> DataFolderOption = new("--data-dir")
    {
        Description = "Where saves and logs are kept",
        HelpName = "DIR",
        CustomParser = ParseFolder,
    };

    /// <summary>
    /// The nullable type lets an absent option read as null and not as a size of 0 by 0. ParseSize
    /// takes the first token without a check, so exactly one value must be there.
    /// </summary>
    private static readonly Option<(int, int)?> SizeOption = new("--size")
    {
        Description = "The window's size",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private static readonly Option<string> LanguageOption = new("--language")
    {
        Description = "The language, such as en or ru",
        HelpName = "CODE",
    };

    private static readonly Option<bool> CheckOption = new("--check")
    {
        Description = "Checks the content, as a start does, and ends",
    };

    /// <summary>
    /// Nullable, so that no seed stays apart from a seed of 0.
    /// </summary>
    private static readonly Option<int?> SeedOption = new("--seed")
    {
        Description = "Makes chance repeatable",
        HelpName = "N",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSeed,
    };

    /// <summary>Only checks the content, as a start does, and ends without opening the window.</summary>
    public bool ChecksOnly { get; init; }

    public static void AddTo(Command command)
    {
        foreach (var option in new Option[] { DataFolderOption, SizeOption, LanguageOption, SeedOption, CheckOption })
            command.Add(option);
    }

    public static LaunchOptions From(ParseResult parsed) =>
        new(
            parsed.GetValue(DataFolderOption),
            parsed.GetValue(SizeOption),
            parsed.GetValue(LanguageOption),
            parsed.GetValue(SeedOption)
        )
        {
            ChecksOnly = parsed.GetValue(CheckOption),
        };

    /// <summary>Not a part of parsing, because it reads the content, which may be broken.</summary>
    /// <returns>Null unless a language was asked for that the game does not have.</returns>
    public string? FindLanguageProblem()
    {
        // Returns before the translations are touched, so a run without --language reads none
        // here.
        if (Language is null)
            return null;

        var known = Translations.Languages.Select(language => language.Code).ToList();
        // The match is exact: EN is refused where only en is known.
        return known.Contains(Language) ? null : $"--language takes one of: {string.Join(", ", known)}.";
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        var folder = argument.Tokens[0].Value;
        // A blank path would otherwise make the saves and logs land relative to the current
        // folder.
        if (string.IsNullOrWhiteSpace(folder))
            argument.AddError("--data-dir takes the path of a folder.");
        return folder;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // Text that is no number or overflows an int leaves seed at 0, but the error recorded here
        // stops the run before that 0 is used.
        if (!int.TryParse(argument.Tokens[0].Value, out var seed))
            argument.AddError("--seed takes a whole number.");
        return seed;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The split must give exactly two parts and both must be in range: 540x960 gives (540,
        // 960), while 540X960, 540x960x1 and 540x9000 fall through to the error.
        if (
            argument.Tokens[0].Value.Split('x') is [var width, var height]
            && (Side(width), Side(height)) is ({ } w, { } h)
        )
            return (w, h);

        argument.AddError($"--size takes WxH, such as 540x960, each from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
