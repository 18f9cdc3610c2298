/*
 * Runs the game as a child process for tests that need the real program. Run and
 * RunOnVirtualDisplay only choose the program and its arguments; Start launches it, gathers both
 * streams and enforces the time limit. A non-zero exit code comes back in the Result, while a run
 * over the limit throws. RunOnVirtualDisplay needs xvfb-run, which OnPath can look for first.
 */
using System.Diagnostics;

namespace Spa.Desktop.Tests;

/// <summary>Starts the built game (it lands beside the tests) as a player's shell would, and collects what it printed.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string StandardOutput, string StandardError)
    {
        /// <summary>
        /// Blank lines are dropped and ends trimmed, so a carriage return before the line break
        /// goes too; empty output gives an empty array.
        /// </summary>
        public string[] ErrorLines => StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static string GameAssembly => Path.Combine(AppContext.BaseDirectory, "Spa.Desktop.dll");

    /// <summary>
    /// The SDK sets this variable to its own host. If it is unset or empty, dotnet is looked up on
    /// the PATH.
    /// </summary>
    private static string DotNet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>Runs the game directly, with the given environment changes (null removes a variable).</summary>
    public static Result Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null) =>
        Start(DotNet, [GameAssembly, .. args], environment);

    /// <summary>Runs the game on a virtual 1280 × 720 display.</summary>
    public static Result RunOnVirtualDisplay(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null) =>
        Start("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", DotNet, GameAssembly, .. args], environment);

    private static Result Start(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        // ArgumentList passes each entry as one argument, so paths with spaces need no quoting.
        foreach (string arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var process = Process.Start(start)!;
        // Both reads start before the wait. A child that fills an unread pipe would block and
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            // Killing only the started program could leave the game running, because xvfb-run
            // starts it as a child of its own.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish within {Limit}");
        }
        // Result waits until each stream has closed, so late output is included.
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    /// <summary>True when a program of that name is on the PATH.</summary>
    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
}
