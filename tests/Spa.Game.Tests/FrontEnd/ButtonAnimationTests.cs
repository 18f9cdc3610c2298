/*
 * Tests the press animation of a button: it shrinks to 0.9 of its starting scale with an
 * overshoot, then springs back and plays a tap on release. Bench builds the canvas, button and
 * audio manager in a one-scene GameWorld, Pointer sends the press and release, and Watch runs the
 * frames between them. A start scale of 2 rather than 1 shows that the animation works relative to
 * the button's own scale.
 */
namespace Spa.Game.Tests.FrontEnd;

[Collection(GameCollection.Name)]
public sealed class ButtonAnimationTests
{
    private const string TapClip = "tap";
    private static readonly Vector3 StartScale = new(2, 2, 2);

    /// <summary>A button that carries the animation, on a canvas beside an audio manager with a tap clip.</summary>
    private sealed class Bench : IDisposable
    {
        public readonly GameWorld Game;
        /// <summary>
        /// Filled in by the scene builder, which runs while the GameWorld constructor loads the
        /// scene, so it is set before Bench's constructor returns.
        /// </summary>
        public Button Button = null!;
        public ButtonAnimation Animation = null!;

        public Bench(bool playSound = true)
        {
            Game = new GameWorld(scene =>
            {
                var canvas = new GameObject("Canvas", withRectTransform: true);
                canvas.AddComponent<Canvas>();
                scene.Add(canvas);
                var obj = new GameObject("Button", withRectTransform: true);
                obj.Transform.SetParent(canvas.Transform, false);
                obj.RectTransform!.SizeDelta = new Vector2(200, 80);
                obj.Transform.LocalScale = StartScale;
                obj.AddComponent<Image>();
                Button = obj.AddComponent<Button>();
                Animation = obj.AddComponent<ButtonAnimation>();
                Animation.playSound = playSound;
                scene.Add(AudioManager());
            });
            // One frame runs before any input, so tests press a scene that has already been
            // stepped.
            Game.Step();
        }

        private static GameObject AudioManager()
        {
            var obj = new GameObject("Audio");
            var sfx = obj.AddComponent<SfxManager>();
            sfx.audioSource = obj.AddComponent<AudioSource>();
            sfx.GymMusicSource = obj.AddComponent<AudioSource>();
            sfx.AmbienceSource = obj.AddComponent<AudioSource>();
            sfx.SoundSlider = obj.AddComponent<Slider>();
            sfx.MusicSlider = new GameObject("MusicSlider").AddComponent<Slider>();
            sfx.MusicSlider.Transform.SetParent(obj.Transform, false);
            // The samples are silent because Taps identifies the sound by clip name alone.
            sfx.buttonTap = AudioClip.FromSamples(TapClip, new float[441]);
            return obj;
        }

        public Vector3 Scale => Button.Transform.LocalScale;
        /// <summary>
        /// Counts the tap voices the silent device holds, so 0 means that no tap was played.
        /// </summary>
        public int Taps => Game.Audio.Voices.Count(v => v.ClipName == TapClip);

        /// <summary>Runs 0.3 s of real frames and gives the smallest and largest scale seen (x axis).</summary>
        public (float Min, float Max) Watch()
        {
            // Each sample is taken before its step, so the scale on entry counts and the one after
            // the eighteenth step does not. Callers read Scale afterwards for the resting value.
            float min = float.MaxValue, max = float.MinValue;
            for (int i = 0; i < 18; i++)
            {
                min = MathF.Min(min, Scale.X);
                max = MathF.Max(max, Scale.X);
                Game.Step();
            }
            return (min, max);
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// The row with time scale 0 requires the animation and the tap to work while game time is
    /// paused. The row without sound must move in the same way but leave no tap.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 1)]
    [InlineData(0f, true, 1)]
    [InlineData(1f, false, 0)]
    public void A_press_shrinks_with_an_overshoot_and_the_release_springs_back_and_taps(float timeScale, bool playSound, int taps)
    {
        using var bench = new Bench(playSound);
        Time.TimeScale = timeScale;

        Pointer.Down(bench.Game, bench.Button);
        var (pressedMin, _) = bench.Watch();
        // With a start of 2 the pressed scale rests at 1.8, so the minimum must fall below 1.795
        // to count as an overshoot.
        Assert.True(pressedMin < 0.9f * StartScale.X - 0.005f, $"no overshoot below 0.9: {pressedMin}");
        Assert.Equal(0.9f * StartScale.X, bench.Scale.X, 3);
        // The tap belongs to the release, so the press alone must leave the count at 0.
        Assert.Equal(0, bench.Taps);

        Pointer.Up(bench.Game, bench.Button);
        var (_, releasedMax) = bench.Watch();
        Assert.True(releasedMax > StartScale.X + 0.005f, $"no overshoot above the start: {releasedMax}");
        Assert.Equal(StartScale, bench.Scale);
        Assert.Equal(taps, bench.Taps);
    }

    [Fact]
    public void A_button_that_is_not_interactable_neither_moves_nor_taps()
    {
        using var bench = new Bench();
        bench.Button.Interactable = false;
        Pointer.Down(bench.Game, bench.Button);
        bench.Watch();
        Pointer.Up(bench.Game, bench.Button);
        bench.Watch();
        Assert.Equal(StartScale, bench.Scale);
        Assert.Equal(0, bench.Taps);
    }

    /// <summary>
    /// A release that arrives while the button is not interactable is ignored, leaving the scale at
    /// 1.8. The later click must return to 2, which fails if the shrunken scale is ever taken as
    /// the new start.
    /// </summary>
    [Fact]
    public void Switched_off_while_pressed_it_stays_shrunk_until_a_later_press_and_release()
    {
        using var bench = new Bench();
        Pointer.Down(bench.Game, bench.Button);
        bench.Watch();
        bench.Button.Interactable = false;
        Pointer.Up(bench.Game, bench.Button);
        bench.Watch();
        Assert.Equal(0.9f * StartScale.X, bench.Scale.X, 3);
        Assert.Equal(0, bench.Taps);

        bench.Button.Interactable = true;
        // The release follows one frame after the press, so the spring back begins before a shrink
        // could have run its course.
        Pointer.Click(bench.Game, bench.Button);
        bench.Watch();
        Assert.Equal(StartScale, bench.Scale);
        Assert.Equal(1, bench.Taps);
    }
}
