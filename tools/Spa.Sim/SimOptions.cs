/*
 * Turns the command line into the options record that SimRunner reads. Parse takes the arguments
 * as pairs of flag and value, replaces the record with a changed copy for each accepted value, and
 * stops at the first mistake with null and a message. The key settings go through TrySetting,
 * which types each value by its flag. Numbers are read with the invariant culture, so 0.5 means
 * the same under any system locale.
 */
using System.Globalization;

namespace Spa.Sim;

/// <summary>What one run is asked to do, read from the command line.</summary>
public sealed record SimOptions
{
    public string Scene { get; init; } = "Kestrovaline";
    public float Seconds { get; init; }
    public float FrameSeconds { get; init; } = 1 / 60f;
    public int Seed { get; init; } = 1;
    public string? PrefsFile { get; init; }
    public string? LogFile { get; init; }
    public string? Bot { get; init; }
    /// <summary>
    /// A "with" copy takes over the reference, so the copies made in Parse share this one list.
    /// SimRunner applies it in command-line order, so for a repeated key the last value is set
    /// last.
    /// </summary>
    public List<(string Key, object Value)> Values { get; } = [];

    public const string Usage =
        "usage: Spa.Sim --scene NAME --seconds S [--dt F] [--seed N] [--prefs FILE] [--set-int K=V] [--set-float K=V] " +
        "[--set-string K=V] [--log FILE] [--bot counter]";

    /// <summary>
    /// Checked before the value is fetched, so a misspelt last argument is reported as unknown, not
    /// as lacking a value. A flag added here needs its own case in Parse, or its value is dropped
    /// silently.
    /// </summary>
    private static readonly HashSet<string> Flags =
        ["--scene", "--seconds", "--dt", "--seed", "--prefs", "--log", "--bot", "--set-int", "--set-float", "--set-string"];

    /// <summary>Reads the arguments; on a mistake returns null and one line saying what is wrong.</summary>
    public static SimOptions? Parse(string[] args, out string? error)
    {
        var options = new SimOptions();
        // Zero seconds is a legal request and also the default, so the value alone can't show
        // whether the flag was given.
        bool hasSeconds = false;
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string flag = args[i];
            if (!Flags.Contains(flag)) return Fail(out error, $"unknown argument \"{flag}\"");
            if (i + 1 >= args.Length)
            {
                error = $"{flag} needs a value";
                return null;
            }
            // The value is taken whatever it looks like, so "--seed -5" gives -5, and "--log
            // --seed" logs to a file named "--seed".
            string value = args[++i];
            switch (flag)
            {
                case "--scene": options = options with { Scene = value }; break;
                case "--seconds":
                    if (!TryFloat(value, out float seconds) || seconds < 0) return Fail(out error, $"--seconds wants a non-negative number, not \"{value}\"");
                    options = options with { Seconds = seconds };
                    hasSeconds = true;
                    break;
                case "--dt":
                    if (!TryFloat(value, out float dt) || dt <= 0) return Fail(out error, $"--dt wants a positive number of seconds, not \"{value}\"");
                    options = options with { FrameSeconds = dt };
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)) return Fail(out error, $"--seed wants an integer, not \"{value}\"");
                    options = options with { Seed = seed };
                    break;
                case "--prefs": options = options with { PrefsFile = value }; break;
                case "--log": options = options with { LogFile = value }; break;
                case "--bot":
                    if (value != "counter") return Fail(out error, $"--bot knows only \"counter\", not \"{value}\"");
                    options = options with { Bot = value };
                    break;
                case "--set-int" or "--set-float" or "--set-string":
                    if (!TrySetting(flag, value, out var setting, out error)) return null;
                    options.Values.Add(setting);
                    break;
            }
        }
        return hasSeconds ? options : Fail(out error, "--seconds is required");
    }

    // Keys may hold blanks ("BillPrice 3"); the value follows the first '='.
    private static bool TrySetting(string flag, string text, out (string, object) setting, out string? error)
    {
        setting = default;
        error = null;
        int equals = text.IndexOf('=');
        // Catches both a missing '=' (-1) and an empty key (0). "A=B=C" passes, with key "A" and
        // value "B=C".
        if (equals <= 0)
        {
            error = $"{flag} wants KEY=VALUE, not \"{text}\"";
            return false;
        }
        string key = text[..equals], raw = text[(equals + 1)..];
        // The boxed type matters: SimRunner.Set chooses the prefs setter by it, so "--set-float
        // K=3" must yield the float 3, not an int. Null marks text that did not parse.
        object? value = flag switch
        {
            "--set-int" => int.TryParse(raw, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : null,
            "--set-float" => TryFloat(raw, out float f) ? f : null,
            _ => raw,
        };
        if (value is null)
        {
            error = $"{flag} {key}: \"{raw}\" is not a {(flag == "--set-int" ? "whole number" : "number")}";
            return false;
        }
        setting = (key, value);
        return true;
    }

    private static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    private static SimOptions? Fail(out string? error, string message)
    {
        error = message;
        return null;
    }
}
