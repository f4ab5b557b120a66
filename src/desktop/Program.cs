/*
 * Turns the command line into one call of Launcher.Run, whose result becomes the exit code; the
 * catalog is built first because the help for --scene lists its scenes.
 */
using System.CommandLine;
using Zephrana.Desktop;

var catalog = GameContent.Catalog();
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress and settings are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};
var scene = new Option<string>("--scene")
{
    Description = $"Signs in as a guest and opens a scene: {string.Join(", ", catalog.Scenes.Keys)}",
    HelpName = "NAME",
};
var verbose = new Option<bool>("--verbose") { Description = "Prints the whole log, not only its errors" };
var until = new Option<string>("--until") { Description = "Quits once this scene has been drawn", Hidden = true };
var command = new Command("zephrana", "Zephrana, a drift game.")
{
    dataFolder,
    scene,
    verbose,
    until,
    new System.CommandLine.Help.HelpOption(),
};
// Options left out arrive as null, except the data folder: Run then opens the first scene and has
// none to stop at.
command.SetAction(given =>
    Launcher.Run(
        catalog,
        given.GetValue(dataFolder)!,
        given.GetValue(scene),
        given.GetValue(until),
        given.GetValue(verbose)
    )
);

var parsed = command.Parse(args);
// Only the first parse error is printed, with exit code 1, and the action does not run.
return parsed.Errors is [var first, ..] ? Launcher.Refuse($"{first.Message} See --help.") : parsed.Invoke();
