/*
 * Feeds snippets of C# to the check that looks up terms, icons and sounds in the content;
 * SingleOrDefault yields null when nothing is reported and throws when there is more than one
 * problem.
 */
using Emberdelve.Dev;

namespace Emberdelve.Game.Tests.Tools;

public sealed class NamesInCodeCheckTests
{
    [Theory]
    [InlineData("""Label("common.take", "ui/lock").Sounding("reward"); Open("notes.txt", "text/plain");""", null)]
    [InlineData("""Label("common.tkae")""", "there is no term 'common.tkae'")]
    [InlineData("""Icon("ui/lcok")""", "there is no icon 'ui/lcok'")]
    [InlineData("""new SoundCue("fanfare")""", "there is no sound 'fanfare'")]
    [InlineData("""SoundCue _cue = new("fanfare");""", "there is no sound 'fanfare'")]
    public void A_name_that_the_content_lacks_is_reported(string code, string? problem) =>
        Assert.Equal(problem, NamesInCodeCheck.FindProblems(code).SingleOrDefault());
}
