namespace Spa.Engine.Logging;

public enum LogLevel { Debug, Error }

/// <summary>Where log lines go: the console on the desktop, a file or a list in tools and tests.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>The console: debug lines to standard output, errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Console.Error.WriteLine(text);
        else Console.WriteLine(text);
    }
}

/// <summary>A world's log, with the switch that turns it off.</summary>
public sealed class Logger(ILogSink sink)
{
    public bool Enabled { get; set; } = true;

    public void Debug(string text)
    {
        if (Enabled) sink.Write(LogLevel.Debug, text);
    }

    public void Error(string text)
    {
        if (Enabled) sink.Write(LogLevel.Error, text);
    }
}
