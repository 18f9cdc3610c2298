/*
 * Pins down the timing of idle variants: a standing character waits, shows a non-zero "idle" value
 * for a while, then falls back to zero and waits again. Character builds a seeded world with one
 * animated object, and its Run method holds "Blend" at a given value while it records "idle" after
 * every frame. Spans condenses such a recording into alternating runs, which the tests compare
 * with worked frame counts.
 */
namespace Spa.Game.Tests.Ambient;

[Collection(GameCollection.Name)]
public sealed class IdleAnimationTests
{
    /// <summary>
    /// A quarter second is exact in binary, so sums of frames reach whole seconds without rounding;
    /// the exact frame counts below rely on that.
    /// </summary>
    private const float Frame = 0.25f;
    private static readonly float[] Variants = [0.3f, 0.6f, 0.9f];

    private sealed class Character : IDisposable
    {
        public readonly GameWorld Game;
        public Animator Animator = null!;
        public IdleAnimationHandler Idle = null!;

        public Character(float? waitSeconds = null, int seed = 1)
        {
            Game = new GameWorld(scene =>
            {
                var obj = scene.Add(new GameObject("Character"));
                Animator = obj.AddComponent<Animator>();
                Idle = obj.AddComponent<IdleAnimationHandler>();
                Idle.animator = Animator;
                // Equal bounds turn the random wait into a fixed one; null keeps the component's
                // own defaults.
                if (waitSeconds is { } w) Idle.minIdleTime = Idle.maxIdleTime = w;
            }, seed);
        }

        public float IdleValue => Animator.GetFloat("idle");

        /// <summary>The "idle" value after each of <paramref name="frames"/> frames.</summary>
        public float[] Run(int frames, float blend = 0)
        {
            // Set once and kept for the whole run. The world's time carries on between calls, so
            // tests can chain standing and walking phases.
            Animator.SetFloat("Blend", blend);
            var seen = new float[frames];
            for (int i = 0; i < frames; i++)
            {
                Game.Step(Frame);
                seen[i] = IdleValue;
            }
            return seen;
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>Runs of equal "playing a variant" state: (playing, frames).</summary>
    private static List<(bool Playing, int Frames)> Spans(float[] seen)
    {
        var spans = new List<(bool, int)>();
        foreach (float v in seen)
        {
            bool playing = v != 0;
            // A frame in the same state as the last span lengthens it: 0, 0, 0.3 gives (false, 2),
            // (true, 1).
            if (spans.Count > 0 && spans[^1].Item1 == playing) spans[^1] = (playing, spans[^1].Item2 + 1);
            else spans.Add((playing, 1));
        }
        return spans;
    }

    [Fact]
    public void A_fixed_wait_gives_a_variant_on_the_frame_it_runs_out_for_eight_seconds_less_that_frame()
    {
        using var character = new Character(waitSeconds: 5);
        var seen = character.Run(80);
        // 5 s of 0.25 s frames run out on frame 20; the 8 s countdown loses that frame, so 31 frames show it.
        Assert.Equal([(false, 19), (true, 31), (false, 20), (true, 10)], Spans(seen));
        // Index 19 is frame 20, the first to show a variant. The later gap is 20 frames, not 19,
        // because the frame that ends a variant does not count towards the next wait.
        Assert.Contains(seen[19], Variants);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void With_the_defaults_waits_last_five_to_ten_seconds_and_every_variant_comes_up(int seed)
    {
        using var character = new Character(seed: seed);
        var seen = character.Run(2400);
        var spans = Spans(seen);
        // The last span is cut off by the end of the recording and the first is one frame short,
        // so both are left out here.
        foreach (var (playing, frames) in spans.Skip(1).SkipLast(1))
        {
            if (playing) Assert.Equal(31, frames);
            else Assert.InRange(frames * Frame, 5, 10 + Frame);
        }
        // The first span lacks the frame on which its wait runs out, so one is added: 19 frames
        // would mean (19 + 1) * 0.25 = 5 s.
        Assert.InRange((spans[0].Frames + 1) * Frame, 5, 10 + Frame);
        Assert.Equal(Variants, seen.Where(v => v != 0).Distinct().Order());
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.000001f)]
    [InlineData(-0.25f)]
    public void Any_blend_but_exactly_zero_keeps_the_default_idle_and_holds_the_wait(float blend)
    {
        using var character = new Character(waitSeconds: 1);
        Assert.All(character.Run(80, blend), v => Assert.Equal(0, v));
        Assert.False(character.Idle.isIdleVariantPlaying);
        // After 80 frames, or 20 s, the timer still holds the full 1 s.
        Assert.Equal(1, character.Idle.idleTimer);
    }

    [Theory]
    // Walking during a variant: the wait had run out, so the variant is back on the first standing frame.
    [InlineData(8, 1)]
    // Walking between variants: the rest of the wait (1 s of 2 s) runs once the character stands again.
    [InlineData(4, 4)]
    public void Walking_drops_the_variant_at_once_and_standing_again_goes_on_with_the_wait(int standFrames, int variantFrame)
    {
        using var character = new Character(waitSeconds: 2);
        character.Run(standFrames);
        Assert.All(character.Run(12, blend: 0.5f), v => Assert.Equal(0, v));
        var again = character.Run(8);
        // The added one turns the zero-based index into a frame number, and a search that finds
        // nothing into 0.
        Assert.Equal(variantFrame, Array.FindIndex(again, v => v != 0) + 1);
    }
}
