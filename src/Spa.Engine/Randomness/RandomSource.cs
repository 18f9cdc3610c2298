namespace Spa.Engine.Randomness;

/// <summary>One seedable source of random numbers per world.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 23;
    private readonly System.Random _random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>An integer in [min, max); when max ≤ min the result is min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => _random.Next(0, FloatSteps + 1) / (float)FloatSteps;
}
