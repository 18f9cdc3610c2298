using System.Globalization;

namespace Spa.Game;

// A debug label with the frame rate averaged over the last samples. Number texts are made once at wake,
// so the common frame builds no string.
public sealed partial class FPSCounter : Component
{
    public Label Text = null!;
    public DeltaTimeType DeltaType;
    [RuntimeState] public Dictionary<int, string> CachedNumberStrings = [];

    private int[] _frameRateSamples = [];
    [SceneField] private int _cacheNumbersAmount = 300;
    [SceneField] private int _averageFromAmount = 30;
    private int _averageCounter;
    private int _currentAveraged;
    private string _overText = "";

    protected override void Awake()
    {
        for (int i = 0; i < _cacheNumbersAmount; i++) CachedNumberStrings[i] = i.ToString(CultureInfo.InvariantCulture);
        _frameRateSamples = new int[_averageFromAmount];
        _overText = string.Format(CultureInfo.InvariantCulture, "> {0}", _cacheNumbersAmount);
    }

    protected override void Update()
    {
        float dt = DeltaType == DeltaTimeType.Smooth ? Time.SmoothDeltaTime : Time.UnscaledDeltaTime;
        // A frame that took no time has no rate: it adds no sample and the label keeps the last average.
        if (dt > 0) Sample(dt);
        Text.Text = _currentAveraged < 0 ? "< 0"
            : _currentAveraged < _cacheNumbersAmount ? CachedNumberStrings[_currentAveraged]
            : _overText;
    }

    private void Sample(float dt)
    {
        _frameRateSamples[_averageCounter] = RoundToEven(1 / dt);
        float sum = 0;
        foreach (int sample in _frameRateSamples) sum += sample;
        _currentAveraged = RoundToEven(sum / _averageFromAmount);
        _averageCounter = (_averageCounter + 1) % _averageFromAmount;
    }

    private static int RoundToEven(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);
}
