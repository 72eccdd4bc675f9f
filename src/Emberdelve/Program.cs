/*
 * Parses the arguments, runs the game with them and returns the process's exit code.
 */
using System.CommandLine;
using Emberdelve;

var command = new RootCommand("Emberdelve: drop dwarves into a mine, dig, and fight what lives there.");
LaunchOptions.AddTo(command);
command.SetAction(parsed => Launcher.Run(LaunchOptions.From(parsed)));
return command.RunBriefly(args);
