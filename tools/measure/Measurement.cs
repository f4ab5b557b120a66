using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>One <c>./measure NAME</c>. Every subclass is offered.</summary>
abstract class Measurement(string name, string description)
{
    /// <summary>The arguments and options that it takes.</summary>
    protected virtual Symbol[] Inputs => [];

    public Command Command()
    {
        var command = new Command(name, description);
        foreach (var argument in Inputs.OfType<Argument>())
            command.Add(argument);
        foreach (var option in Inputs.OfType<Option>())
            command.Add(option);
        command.SetAction(Run);
        return command;
    }

    public static void Print(string key, double value) => Console.WriteLine($"{key} {value:0.###}");

    /// <summary>The last line: "yes" if every check holds, else the figures that do not.</summary>
    protected void PrintHolds(params (string Figure, bool Holds)[] checks)
    {
        var failed = checks.Where(check => !check.Holds).Select(check => check.Figure).ToList();
        Console.WriteLine($"{name}.holds {(failed.Count == 0 ? "yes" : "no: " + string.Join(", ", failed))}");
    }

    protected abstract void Run(ParseResult given);
}
