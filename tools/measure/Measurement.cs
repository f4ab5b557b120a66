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
        command.SetAction(given =>
        {
            try
            {
                Run(given);
                return 0;
            }
            catch (Refused refused)
            {
                Console.Error.WriteLine(refused.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>A folder to write into, made if it is not there yet.</summary>
    protected static string FolderToWrite(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new Refused($"The folder {path} cannot be made: {error.Message}");
        }
    }

    public static void Print(string key, double value) => Console.WriteLine($"{key} {value:0.###}");

    /// <summary>The last line: "yes" if every check holds, else the figures that do not.</summary>
    protected void PrintHolds(params (string Figure, bool Holds)[] checks)
    {
        var failed = checks.Where(check => !check.Holds).Select(check => check.Figure).ToList();
        Console.WriteLine($"{name}.holds {(failed.Count == 0 ? "yes" : "no: " + string.Join(", ", failed))}");
    }

    protected abstract void Run(ParseResult given);

    /// <summary>What keeps a measurement from starting, said in one line.</summary>
    protected sealed class Refused(string message) : Exception(message);
}
