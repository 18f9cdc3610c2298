/*
 * Checks gradient colours and alphas at, between and beyond their keys, with expected values that
 * can be worked out by hand.
 */
namespace Spa.Engine.Tests.Rendering;

public class GradientTests
{
    // Keys given out of order on purpose: evaluation sorts them by time.
    private static readonly Gradient Day = new(
        new GradientColorKey(new Color(1, 1, 1), 1),
        new GradientColorKey(new Color(0, 0, 0), 0.25f),
        new GradientColorKey(new Color(1, 0, 0.5f), 0.75f));

    /// <summary>
    /// Time 0.875 is halfway from (1, 0, 0.5) to white, so it gives (1, 0.5, 0.75). Times before
    /// 0.25 take the first key's colour.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0, 0)]
    [InlineData(0.75f, 1, 0, 0.5f)]
    [InlineData(0.5f, 0.5f, 0, 0.25f)]
    [InlineData(0.875f, 1, 0.5f, 0.75f)]
    [InlineData(-3, 0, 0, 0)]
    [InlineData(0.1f, 0, 0, 0)]
    [InlineData(2, 1, 1, 1)]
    public void EvaluatesLinearlyBetweenKeysAndClampsBeyondThem(float t, float r, float g, float b)
    {
        var c = Day.Evaluate(t);
        Assert.Equal(r, c.R, 5);
        Assert.Equal(g, c.G, 5);
        Assert.Equal(b, c.B, 5);
        Assert.Equal(1, c.A, 5);
    }

    [Fact]
    public void AlphaKeysOverrideTheColourKeysAlpha()
    {
        var fade = new Gradient(
            [new GradientColorKey(Color.Red, 0), new GradientColorKey(Color.Blue, 1)],
            [new GradientAlphaKey(1, 0.5f), new GradientAlphaKey(0, 1)]);

        // Alpha has its own key times: 0.2 lies before the first one and gives 1, while 0.75 is
        // halfway from 0.5 to 1. A gradient without keys is white.
        Assert.Equal(1, fade.Evaluate(0.2f).A, 5);
        Assert.Equal(0.5f, fade.Evaluate(0.75f).A, 5);
        Assert.Equal(0.5f, fade.Evaluate(0.5f).B, 5);
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
    }
}
