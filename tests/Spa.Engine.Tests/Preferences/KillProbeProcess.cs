using System.Diagnostics;

namespace Spa.Engine.Tests.Preferences;

/// <summary>
/// Runs the kill probe (a separate program that saves prefs in a loop) and kills it. The probe prints
/// "saved N" after each save has returned; that tells which generations the file may hold.
/// </summary>
public sealed class KillProbeProcess : IDisposable
{
    // A guard against a probe that never starts, not a measure of speed.
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly SemaphoreSlim _saves = new(0);
    private readonly List<string> _errors = [];
    private int _lastSaved;

    private KillProbeProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) => OnLine(e.Data);
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) lock (_errors) _errors.Add(e.Data);
        };
    }

    public static KillProbeProcess Start(string prefsFile)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Spa.PrefsKillProbe.dll"));
        start.ArgumentList.Add(prefsFile);
        var probe = new KillProbeProcess(Process.Start(start)!);
        probe._process.BeginOutputReadLine();
        probe._process.BeginErrorReadLine();
        return probe;
    }

    public void WaitForSaves(int count)
    {
        for (int i = 0; i < count; i++)
            if (!_saves.Wait(StartLimit))
                Assert.Fail($"The kill probe reported no save; its errors: {string.Join(" | ", _errors)}");
    }

    /// <summary>Kills the probe at once and returns the last generation it reported saved.</summary>
    public int Kill()
    {
        _process.Kill();
        _process.WaitForExit(); // also drains what it printed before it died
        return Volatile.Read(ref _lastSaved);
    }

    private void OnLine(string? line)
    {
        if (line is null || !line.StartsWith("saved ", StringComparison.Ordinal)) return;
        Volatile.Write(ref _lastSaved, int.Parse(line.AsSpan("saved ".Length)));
        _saves.Release();
    }

    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host
        ? host
        : "dotnet";

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
        _saves.Dispose();
    }
}
