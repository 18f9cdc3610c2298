/*
 * Checks the simulator's argument parser from both sides: a bad list gives null and a one-line
 * error, and a good one gives the options and a null error.
 */
using Spa.Sim;

namespace Spa.Game.Tests.Sim;

public class SimOptionsTests
{
    /// <summary>
    /// The rows cover a missing option, a value of the wrong form or range, an unknown name and a
    /// name with nothing after it. Zero is refused for --dt, which must be positive, while
    /// --seconds only has to be non-negative.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "--seconds is required")]
    [InlineData(new[] { "--seconds", "ten" }, "--seconds wants a non-negative number")]
    [InlineData(new[] { "--seconds", "-1" }, "--seconds wants a non-negative number")]
    [InlineData(new[] { "--seconds", "5", "--dt", "0" }, "--dt wants a positive number")]
    [InlineData(new[] { "--seconds", "5", "--seed", "1.5" }, "--seed wants an integer")]
    [InlineData(new[] { "--seconds", "5", "--bot", "desk" }, "--bot knows only")]
    [InlineData(new[] { "--seconds", "5", "--set-int", "Day" }, "--set-int wants KEY=VALUE")]
    [InlineData(new[] { "--seconds", "5", "--set-int", "Day=two" }, "is not a whole number")]
    [InlineData(new[] { "--seconds", "5", "--frames", "3" }, "unknown argument \"--frames\"")]
    [InlineData(new[] { "--seconds" }, "--seconds needs a value")]
    public void A_bad_argument_is_refused_with_one_line_that_names_it(string[] args, string expected)
    {
        Assert.Null(SimOptions.Parse(args, out string? error));
        Assert.Contains(expected, error);
        Assert.DoesNotContain('\n', error!);
    }

    [Fact]
    public void Values_keep_blanks_in_keys_and_everything_after_the_first_equals_sign()
    {
        var options = SimOptions.Parse(
            ["--scene", "Kestrovaline", "--seconds", "360", "--dt", "0.02", "--seed", "7", "--set-float", "BillPrice 3=12.5",
             "--set-string", "GymName=A=B", "--set-int", "ZorvTutorial=1", "--bot", "counter"], out string? error)!;

        Assert.Null(error);
        Assert.Equal(360, options.Seconds);
        Assert.Equal(0.02f, options.FrameSeconds);
        Assert.Equal(7, options.Seed);
        Assert.Equal("counter", options.Bot);
        // Pairs from the three --set options share one list in the order given, each value typed
        // by its option. Only the first equals sign splits, so GymName=A=B gives the key GymName
        // and the value A=B.
        Assert.Equal([("BillPrice 3", (object)12.5f), ("GymName", "A=B"), ("ZorvTutorial", 1)], options.Values);
    }
}
