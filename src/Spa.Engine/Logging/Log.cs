namespace Spa.Engine.Logging;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Debug(string text) => World.Current.Log.Debug(text);
    public static void Error(string text) => World.Current.Log.Error(text);

    /// <summary>False silences every line, debug and error alike, until switched on again.</summary>
    public static bool Enabled
    {
        get => World.Current.Log.Enabled;
        set => World.Current.Log.Enabled = value;
    }
}
