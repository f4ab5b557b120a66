/*
 * Offers each measurement as a subcommand, turns an unknown name away with exit code 1, and shows
 * the help when no arguments are given.
 */
using System.CommandLine;
using Zephrana.Measure;

var root = new RootCommand("Measures the real game, and prints one \"key value\" pair a line.");
foreach (var measurement in Every.One<Measurement>())
    root.Add(measurement.Command());
if (args is [var name, ..] && !name.StartsWith('-') && root.Subcommands.All(command => command.Name != name))
{
    Console.Error.WriteLine($"There is no measurement called {name}; --help lists them.");
    return 1;
}
return root.Parse(args is [] ? ["--help"] : args).Invoke();
