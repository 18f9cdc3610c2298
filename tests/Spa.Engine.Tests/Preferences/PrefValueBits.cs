namespace Spa.Engine.Tests.Preferences;

/// <summary>Compares stored values exactly: floats by their bits, so -0 differs from 0 and NaN payloads count.</summary>
public static class PrefValueBits
{
    public static void AssertSame(IReadOnlyDictionary<string, PrefValue> expected, IReadOnlyDictionary<string, PrefValue> actual)
    {
        Assert.Equal(Exact(expected), Exact(actual));
    }

    private static List<(string Key, PrefKind Kind, int Int, int FloatBits, string? String)> Exact(
        IReadOnlyDictionary<string, PrefValue> values) =>
        [.. values.OrderBy(p => p.Key, StringComparer.Ordinal)
            .Select(p => (p.Key, p.Value.Kind, p.Value.Int, BitConverter.SingleToInt32Bits(p.Value.Float), p.Value.String))];
}
