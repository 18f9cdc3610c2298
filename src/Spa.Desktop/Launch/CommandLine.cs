/*
 * Turns the argument list into LaunchOptions or a one-line error. Parse walks the arguments from
 * left to right, copies the immutable options record with one change per option, and stops at the
 * first problem. The value helpers return the converted value and report failure through a ref
 * string that Parse checks after each option. When an option is repeated, the last value wins.
 */
using System.Globalization;

namespace Spa.Desktop.Launch;

/// <summary>The outcome of reading the command line: options, or the one line that says what was wrong.</summary>
public sealed record CommandLineResult(LaunchOptions? Options, string? Error)
{
    public bool Failed => Error is not null;
}

/// <summary>
/// Reads "--name value" and "--name=value" options. Every problem is reported as one line before
/// anything else happens, so a mistyped launch never opens a window.
/// </summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: Spa.Desktop [options]
          --frames N          exit after N frames
          --screenshot FILE   save the last frame as a PNG image
          --scene NAME        start in the named scene instead of the first one
          --prefs FILE        keep preferences in FILE instead of the user's config folder
          --seed N            seed the random source
          --uncapped          ignore the frame-rate setting and print the mean frame time at exit
          --help              show this text
        """;

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Splits at the first sign only: "--scene=a=b" gives the name "--scene" and the value
            // "a=b". With the sign at index 0 the argument stays whole and ends as an unknown
            // option.
            int equals = arg.IndexOf('=');
            string name = equals > 0 ? arg[..equals] : arg;
            string? inlineValue = equals > 0 ? arg[(equals + 1)..] : null;

            if (name is "--help" or "-h" or "--uncapped")
            {
                if (inlineValue is not null) return Fail($"option {name} takes no value");
                // Reading goes on after --help, so a bad option behind it is still reported as an
                // error.
                options = name == "--uncapped" ? options with { Uncapped = true } : options with { ShowHelp = true };
                continue;
            }
            if (!TakesValue(name)) return Fail($"unknown option \"{arg}\" (see --help)");

            // An inline value wins even when empty, so "--seed= 5" fails instead of taking the 5.
            // Otherwise the next argument is consumed, even one that starts with dashes.
            string? value = inlineValue ?? (i + 1 < args.Count ? args[++i] : null);
            if (string.IsNullOrEmpty(value)) return Fail($"option {name} needs a value");

            string? error = null;
            // The last arm can only be --scene, because TakesValue has let nothing else through. A
            // new option needs an entry there and an arm here, or its value would land in
            // SceneName.
            options = name switch
            {
                "--frames" => options with { Frames = PositiveInt(name, value, ref error) },
                "--seed" => options with { Seed = AnyInt(name, value, ref error) },
                "--screenshot" => options with { ScreenshotPath = WritablePng(name, value, ref error) },
                "--prefs" => options with { PrefsPath = value },
                _ => options with { SceneName = value },
            };
            if (error is not null) return Fail(error);
        }
        return new CommandLineResult(options, null);
    }

    private static bool TakesValue(string name) => name is "--frames" or "--seed" or "--screenshot" or "--prefs" or "--scene";

    private static CommandLineResult Fail(string error) => new(null, error);

    private static int? PositiveInt(string name, string value, ref string? error)
    {
        // NumberStyles.None accepts digits alone, so "+5", "-5" and " 5" are refused, as are 0 and
        // anything above 2147483647.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) return n;
        error = $"option {name} needs a whole number above 0, not \"{value}\"";
        return null;
    }

    private static int? AnyInt(string name, string value, ref string? error)
    {
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) return n;
        error = $"option {name} needs a whole number, not \"{value}\"";
        return null;
    }

    private static string? WritablePng(string name, string value, ref string? error)
    {
        // Made absolute first, so a bare "shot.png" gets the current folder as its directory and
        // passes the folder test below.
        string full = Path.GetFullPath(value);
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            error = $"option {name} needs a file name ending in .png, not \"{value}\"";
        else if (!Directory.Exists(Path.GetDirectoryName(full)))
            error = $"option {name}: the folder of \"{value}\" does not exist";
        return error is null ? full : null;
    }
}
