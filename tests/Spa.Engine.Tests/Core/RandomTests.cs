/*
 * Pins the contract of RandomSource.Range: an integer range leaves out its maximum, an empty one
 * gives its minimum, and equal seeds replay equal sequences. Seeds are fixed, so a run repeats
 * exactly.
 */
namespace Spa.Engine.Tests.Core;

public class RandomTests
{
    /// <summary>
    /// The pair (5, 2) is reversed; it counts as empty and gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void EmptyIntegerRangeGivesItsMinimum(int min, int max) =>
        Assert.Equal(min, new RandomSource(3).Range(min, max));

    [Fact]
    public void IntegerRangeExcludesMaxAndFloatRangeStaysInsideBothEnds()
    {
        var random = new RandomSource(7);
        var ints = Enumerable.Range(0, 2000).Select(_ => random.Range(0, 4)).ToHashSet();
        Assert.Equal([0, 1, 2, 3], ints.Order());
        Assert.All(Enumerable.Range(0, 2000).Select(_ => random.Range(-1f, 1f)), f => Assert.InRange(f, -1f, 1f));
    }

    [Fact]
    public void SameSeedGivesTheSameSequence()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToList(),
            Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)).ToList());
    }
}
