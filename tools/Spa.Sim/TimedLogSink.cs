using System.Globalization;

namespace Spa.Sim;

/// <summary>Writes every log line to a file, prefixed with the game time in seconds: "[12.350] text".</summary>
public sealed class TimedLogSink(TextWriter writer, Func<double> gameSeconds) : ILogSink, IDisposable
{
    public int Errors { get; private set; }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors++;
        writer.Write('[');
        writer.Write(gameSeconds().ToString("0.000", CultureInfo.InvariantCulture));
        writer.Write("] ");
        writer.WriteLine(text);
    }

    public void Dispose() => writer.Dispose();
}
