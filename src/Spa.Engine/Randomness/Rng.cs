namespace Spa.Engine.Randomness;

/// <summary>The current world's random source.</summary>
public static class Rng
{
    /// <summary>An integer in [min, max); when max ≤ min the result is min.</summary>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static float Value => World.Current.Random.Value;
}
