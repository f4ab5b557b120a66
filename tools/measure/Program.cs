using System.CommandLine;
using Zephrana.Measure;

var root = new RootCommand("Measures the real game, and prints one \"key value\" pair a line.");
foreach (var measurement in Every.One<Measurement>())
    root.Add(measurement.Command());
return root.Parse(args).Invoke();
