using System.Diagnostics;
using System.Globalization;

namespace Spa.Desktop.Window;

/// <summary>Wall-clock frame times of a run, for the frame-rate benchmark. The first frames warm caches and are left out.</summary>
internal sealed class FrameStats
{
    private const int WarmUpFrames = 30;

    private readonly List<double> _milliseconds = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _frames;
    private long _allocatedAtWarmUp;

    public void FrameDone()
    {
        double ms = _clock.Elapsed.TotalMilliseconds;
        _clock.Restart();
        if (++_frames == WarmUpFrames) _allocatedAtWarmUp = GC.GetAllocatedBytesForCurrentThread();
        if (_frames > WarmUpFrames) _milliseconds.Add(ms);
    }

    public string Summary()
    {
        if (_milliseconds.Count == 0) return $"frames: {_frames} (too few to measure; more than {WarmUpFrames} needed)";
        var sorted = _milliseconds.Order().ToArray();
        double mean = sorted.Average();
        double p95 = sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.95) - 1)];
        // The list of frame times grows by its own doubling; small next to what a frame allocates.
        long allocated = (GC.GetAllocatedBytesForCurrentThread() - _allocatedAtWarmUp) / sorted.Length;
        return string.Create(CultureInfo.InvariantCulture,
            $"frames: {sorted.Length} measured, mean {mean:F2} ms ({1000 / mean:F1} fps), p95 {p95:F2} ms, {allocated} B allocated per frame, window {GetScreenWidth()}x{GetScreenHeight()}");
    }
}
