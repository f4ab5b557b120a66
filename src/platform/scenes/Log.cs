namespace Zephrana.Platform;

public enum LogKind
{
    Info,
    Error,
    Exception,
}

public readonly record struct LogLine(LogKind Kind, string Text);

/// <summary>The run's log: the host hears every line, and the latest are kept.</summary>
public static class Log
{
    const int LinesKept = 200;

    public static IReadOnlyList<LogLine> Recent => Engine.Current.LogLines;

    public static void Info(string text) => Write(new(LogKind.Info, text));

    public static void Error(string text) => Write(new(LogKind.Error, text));

    /// <summary>The filter around every callback: logs the exception and says whether the frame goes on.</summary>
    public static bool Survives(Exception error)
    {
        if (Engine.Current.Options.IsStrict)
            return false;
        Write(new(LogKind.Exception, error.ToString()));
        return true;
    }

    static void Write(LogLine line)
    {
        var engine = Engine.Current;
        // Scene builders log from loader threads.
        lock (engine.LogLines)
        {
            if (engine.LogLines.Count == LinesKept)
                engine.LogLines.RemoveAt(0);
            engine.LogLines.Add(line);
            engine.Options.OnLog?.Invoke(line);
        }
    }
}
