namespace Spa.PrefsKillProbe;

/// <summary>
/// The prefs the probe writes, one set per generation number, rebuilt from that number alone so a test can
/// tell whether a file holds exactly one generation. Sizes change from one generation to the next, so a file
/// cut short or mixed from two writes cannot pass for a whole one.
/// </summary>
public static class Generations
{
    public const string GenerationKey = "probe generation";

    public static Dictionary<string, PrefValue> Build(int generation)
    {
        var values = new Dictionary<string, PrefValue> { [GenerationKey] = PrefValue.Of(generation) };
        int count = 300 + generation * 37 % 100;
        for (int i = 0; i < count; i++)
        {
            values[$"Station {i} level"] = PrefValue.Of(generation * 1000 + i);
            values[$"Station {i} wear"] = PrefValue.Of(Wear(generation, i));
            values[$"Station {i} note"] = PrefValue.Of(new string((char)('a' + (generation + i) % 26), 1000 + (generation * 13 + i) % 4000));
        }
        return values;
    }

    private static float Wear(int generation, int i) => (i % 50) switch
    {
        0 => float.NaN,
        1 => float.PositiveInfinity,
        2 => float.NegativeInfinity,
        _ => generation / (i + 0.3f),
    };
}
