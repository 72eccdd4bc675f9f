/*
 * Boots games with the development tools enabled and types into their fields, so that tests can
 * work the debug panels by widget name.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Input;

namespace Emberdelve.Game.Tests.DebugTools;

/// <summary>Someone with a development build.</summary>
internal static class Tester
{
    public static TestGame Boot(IReadOnlyDictionary<string, string> files) =>
        TestGame.Boot(new SimulationOptions { Files = files, IsDevelopment = true }).Until("Play");

    public static TestGame AtLevel(int number) => Boot(Saves.AtLevel(number));

    extension(TestGame game)
    {
        /// <summary>Types over what a field holds.</summary>
        public TestGame Fill(string field, string text)
        {
            game.Click(field);
            // Typing 64 backspaces first clears up to 64 characters, Enter commits the text, and
            // the step after it lets the game handle the input.
            RawInput.Type(new string(RawInput.Backspace, 64) + text + RawInput.Enter);
            return game.Step();
        }
    }
}
