/*
 * Checks that misspelt content names in code are found, along the path a build takes. A snippet is
 * compiled in memory, the source generator writes out the names it saw, Spelt reads them back from
 * the generated syntax, and NamesInCodeCheck compares them with the content.
 */
extern alias Generators;
using Emberdelve.Core;
using Generators::Emberdelve.Generators;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Emberdelve.Game.Tests.Core;

public sealed class NamesInCodeCheckTests
{
    /// <summary>
    /// A null problem means that nothing may be reported; SingleOrDefault also throws if there are
    /// two. The line is that of the literal, not of the call, hence 2 for the split Label.
    /// Constants and comments are passed over.
    /// </summary>
    [Theory]
    [InlineData("""Label("common.take", "ui/lock").Sounding("reward"); Open("notes.txt", "text/plain");""", null)]
    [InlineData("""Label("common.tkae")""", "Code.cs:1: there is no term 'common.tkae'.")]
    [InlineData("""Icon("ui/lcok")""", "Code.cs:1: there is no icon 'ui/lcok'.")]
    [InlineData("""new SoundCue("fanfare")""", "Code.cs:1: there is no sound 'fanfare'.")]
    [InlineData("""SoundCue _cue = new("fanfare");""", "Code.cs:1: there is no sound 'fanfare'.")]
    [InlineData("""Assets.Get<SoundClip>("fanfare")""", "Code.cs:1: there is no sound 'fanfare'.")]
    [InlineData("Label(\n    \"common.tkae\")", "Code.cs:2: there is no term 'common.tkae'.")]
    [InlineData("""const string VolumeKey = "common.tkae"; // "common.tkae" and Icon("ui/lcok")""", null)]
    public void A_name_that_the_content_lacks_is_reported(string code, string? problem) =>
        Assert.Equal(problem, NamesInCodeCheck.FindProblems(Spelt(code)).SingleOrDefault());

    /// <summary>What the build writes into the game for code like this, read back from what it writes.</summary>
    private static IEnumerable<NameInCode> Spelt(string code)
    {
        // The path given here is the file name that the problems quote. No references are added,
        // so calls such as Label stay unresolved, which does not stop a generator from running.
        var game = CSharpCompilation.Create("Game", [CSharpSyntaxTree.ParseText(code, path: "Code.cs")]);
        var build = CSharpGeneratorDriver.Create(new NamesInCodeGenerator().AsSourceGenerator()).RunGenerators(game);
        var written = Assert.Single(build.GetRunResult().GeneratedTrees);
        // Each 'new(...)' without a type name is taken as one entry, with a kind, two strings and
        // a number in that order. The casts fail the test if the generator writes another shape.
        return written
            .GetRoot()
            .DescendantNodes()
            .OfType<ImplicitObjectCreationExpressionSyntax>()
            .Select(entry => entry.ArgumentList.Arguments.Select(argument => argument.Expression).ToArray())
            .Select(values => new NameInCode(
                Enum.Parse<NameKind>(((MemberAccessExpressionSyntax)values[0]).Name.Identifier.ValueText),
                $"{((LiteralExpressionSyntax)values[1]).Token.Value}",
                $"{((LiteralExpressionSyntax)values[2]).Token.Value}",
                (int)((LiteralExpressionSyntax)values[3]).Token.Value!
            ));
    }
}
