using Emberdelve.Core;
using Emberdelve.Generators;
using Microsoft.CodeAnalysis.CSharp;

namespace Emberdelve.Game.Tests.Core;

public sealed class NamesInCodeCheckTests
{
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

    /// <summary>What the build writes into the game for code like this.</summary>
    private static IEnumerable<NameInCode> Spelt(string code) =>
        NamesInCode
            .Find(CSharpSyntaxTree.ParseText(code))
            .Select(name => new NameInCode(
                Enum.Parse<Emberdelve.Core.NameKind>($"{name.Kind}"),
                name.Name,
                "Code.cs",
                name.Line
            ));
}
