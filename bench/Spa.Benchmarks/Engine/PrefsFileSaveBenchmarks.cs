using BenchmarkDotNet.Attributes;

namespace Spa.Benchmarks.Engine;

/// <summary>
/// One save of a game-sized prefs file (101 keys) through the durable replace: what the frame that
/// saves pays, at most about once a second while values keep changing.
/// </summary>
[MemoryDiagnoser]
public class PrefsFileSaveBenchmarks
{
    private const int Keys = 50;

    private readonly Dictionary<string, PrefValue> _values = [];
    private string _folder = "";
    private FilePrefsPersistence _file = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("spa-prefs-bench-").FullName;
        _file = new FilePrefsPersistence(Path.Combine(_folder, "player.json"), new ConsoleLogSink());
        for (int i = 0; i < Keys; i++)
        {
            _values[$"BillPrice {i}"] = PrefValue.Of(i * 10);
            _values[$"Wear {i}"] = PrefValue.Of(i / 7f);
        }
        _values["Name"] = PrefValue.Of("Ada");
    }

    [Benchmark]
    public void Save() => _file.Save(_values);

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);
}
