/*
 * Tests the on-screen joystick in its four modes: how a touch becomes a handle offset and two
 * axes, when the base moves or hides, how the touch area limits touches, and how a first touch
 * advances the tutorial. Build lays out a canvas, stick, base, handle and touch area in a SpaWorld
 * and steps one frame so that the joystick applies its mode. The returned Stick holds those parts
 * and sends pointer events. Most tests call the joystick's handlers directly, while one goes
 * through the world's input to check the whole path.
 */
using Mode = Quillmarsh.JoystickFp.JoystickMode;

namespace Spa.Game.Tests.Joystick;

[Collection(GameCollection.Name)]
public sealed class JoystickTests
{
    // A stick on a canvas of scale `scale`: the base anchored bottom-left with its pivot at its centre, and a
    // touch area covering the whole 1280 × 720 screen unless a test gives it bounds.
    private sealed record Stick(SpaWorld Spa, JoystickFp Joystick, RectTransform Base, RectTransform Handle, Image AreaImage)
        : IDisposable
    {
        /// <summary>
        /// These three call the handlers without any hit test, so a touch reaches the joystick even
        /// from outside its area or the screen.
        /// </summary>
        public void Down(float x, float y) => Joystick.OnPointerDown(At(x, y));
        public void Drag(float x, float y) => Joystick.OnDrag(At(x, y));
        public void Up(float x, float y) => Joystick.OnPointerUp(At(x, y));
        public (float, float) Axes => (Joystick.Horizontal, Joystick.Vertical);
        public void Dispose() => Spa.Dispose();
        private static PointerEvent At(float x, float y) => new(new Vector2(x, y), Vector2.Zero, 0, new Vector2(x, y));
    }

    private static Stick Build(Mode mode, float scale = 1, Vector2? baseSize = null, Vector2? basePosition = null,
        Rect? area = null, bool inCanvas = true, int tutorialDone = 1)
    {
        // The scene callback fills these captured variables, and they are read only after the
        // world has been built.
        JoystickFp joystick = null!;
        RectTransform baseRect = null!, handle = null!;
        Image areaImage = null!;
        var spa = new SpaWorld(s =>
        {
            var canvas = new GameObject("PlayerCanvas", withRectTransform: true);
            // Without this component the object is only a plain parent, which is how a test gets a
            // stick outside any canvas.
            if (inCanvas) canvas.AddComponent<Canvas>().ScaleFactor = scale;
            canvas.Transform.SetParent(s.Spa.Transform.Parent);
            var stick = Ui("Joystick", canvas);
            stick.RectTransform!.Stretch();
            joystick = stick.AddComponent<JoystickFp>();
            // The mode is set before the first frame, because a later change shows only once
            // OnChangeSettings is called.
            joystick.m_JoystickMode = mode;
            baseRect = Ui("Base", stick).RectTransform!;
            baseRect.Place(Vector2.Zero, Vector2.Half, basePosition ?? new Vector2(150, 150), baseSize ?? new Vector2(200, 200));
            handle = Ui("Handle", baseRect.GameObject).RectTransform!;
            var touchArea = Ui("TouchArea", stick);
            var bounds = area ?? new Rect(0, 0, 1280, 720);
            touchArea.RectTransform!.Place(Vector2.Zero, Vector2.Zero, new Vector2(bounds.X, bounds.Y), new Vector2(bounds.Width, bounds.Height));
            areaImage = touchArea.AddComponent<Image>();
            (joystick.m_HandleBaseRectTransform, joystick.m_HandleRectTransform, joystick.m_JoystickTouchArea) = (baseRect, handle, touchArea.RectTransform);
        }, p => p.SetInt("ZorvTutorial", tutorialDone));
        // This frame lets the joystick start, after which a Dynamic base is already hidden and a
        // Fixed stick's area image is disabled.
        spa.World.Step();
        return new Stick(spa, joystick, baseRect, handle, areaImage);
    }

    private static GameObject Ui(string name, GameObject parent)
    {
        var child = new GameObject(name, withRectTransform: true);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }

    // Fixed mode: the offset from the base's centre (its anchored position times the scale), clamped at half
    // the base's width; axes over half the width and height, rounded to three decimals, halves to even.
    [Theory]
    [InlineData(2f, 200f, 200f, 300f, 300f, 0f, 0f, 0f, 0f)]
    [InlineData(2f, 200f, 200f, 400f, 300f, 50f, 0f, 0.5f, 0f)]
    [InlineData(2f, 200f, 200f, 600f, 300f, 100f, 0f, 1f, 0f)]
    [InlineData(2f, 200f, 200f, 300f, 100f, 0f, -100f, 0f, -1f)]
    [InlineData(2f, 200f, 200f, 500f, 500f, 70.71f, 70.71f, 0.707f, 0.707f)]
    [InlineData(1f, 200f, 200f, 156.25f, 150f, 6.25f, 0f, 0.062f, 0f)]
    [InlineData(1f, 200f, 200f, 168.75f, 150f, 18.75f, 0f, 0.188f, 0f)]
    [InlineData(1f, 200f, 100f, 150f, 230f, 0f, 80f, 0f, 1.6f)]
    public void FixedStickMeasuresFromTheBase(float scale, float width, float height, float x, float y,
        float localX, float localY, float horizontal, float vertical)
    {
        // With scale 2 the base at 150 has its centre at pixel 300. A touch at x 400 is 100 pixels
        // away, or 50 canvas units, and 50 over half the width of 200 gives 0.5. A touch at x 600
        // is 150 units away and is clamped to 100.
        using var stick = Build(Mode.Fixed, scale, new Vector2(width, height));

        stick.Down(x, y);

        Assert.Equal(localX, stick.Joystick.InputLocalPosition.X, 0.01f);
        Assert.Equal(localY, stick.Joystick.InputLocalPosition.Y, 0.01f);
        Assert.Equal(stick.Joystick.InputLocalPosition, stick.Handle.AnchoredPosition);
        // The axes are compared exactly, so the rounding counts: 0.0625 becomes 0.062 and 0.1875
        // becomes 0.188. They can pass 1 when the base is wider than it is high: with height 100
        // an offset of 80 is within the clamp of 100, and 80 over 50 gives 1.6.
        Assert.Equal((horizontal, vertical), stick.Axes);
    }

    [Fact]
    public void FixedFloatingMeasuresFromWhereTheTouchWentDown()
    {
        using var stick = Build(Mode.FixedFloating, basePosition: new Vector2(300, 300));

        // The touch lands 50 right of the base's centre and 20 above it, yet the axes stay at zero
        // because the touch itself becomes the origin.
        stick.Down(350, 320);
        Assert.Equal((0f, 0f), stick.Axes);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);

        // 50 units from the first touch, over a half width of 100, gives 0.5, and the base stays
        // in place.
        stick.Drag(400, 320);
        Assert.Equal((0.5f, 0f), stick.Axes);
        Assert.Equal(new Vector2(300, 300), stick.Base.AnchoredPosition);
    }

    [Fact]
    public void DynamicBaseFollowsAFingerBeyondItsRim()
    {
        using var stick = Build(Mode.Dynamic);
        Assert.False(stick.Base.GameObject.ActiveSelf);

        stick.Down(300, 300);
        Assert.True(stick.Base.GameObject.ActiveSelf);
        // The finger is 200 from the centre and the rim is at 100, so the base is pulled along by
        // the extra 100, from 300 to 400.
        stick.Drag(500, 300);
        Assert.Equal(new Vector2(400, 300), stick.Base.AnchoredPosition);
        Assert.Equal((1f, 0f), stick.Axes);

        // Back at 300 the finger is exactly 100 left of the moved base. That is on the rim and not
        // beyond it, so the base stays and the axis reads -1.
        stick.Drag(300, 300);
        Assert.Equal(new Vector2(400, 300), stick.Base.AnchoredPosition);
        Assert.Equal((-1f, 0f), stick.Axes);
    }

    [Fact]
    public void FloatHidesTheBaseAndPutsItBackOnRelease()
    {
        using var stick = Build(Mode.Float);
        stick.Down(600, 400);
        // The base centres itself on the touch, wherever that is.
        Assert.Equal(new Vector2(600, 400), stick.Base.AnchoredPosition);
        stick.Drag(650, 400);

        stick.Up(650, 400);

        Assert.False(stick.Base.GameObject.ActiveSelf);
        // 150, 150 is where Build placed the base, so release must restore the position from
        // before the touch.
        Assert.Equal(new Vector2(150, 150), stick.Base.AnchoredPosition);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
        Assert.Equal((0f, 0f), stick.Axes);
    }

    // Bounds (0, 0) to (500, 400) from the top-left of a 720-pixel screen; a touch that leaves them is
    // released and stays released; Fixed mode makes no area test.
    [Theory]
    [InlineData(Mode.Float, 100f, 600f, true)]
    [InlineData(Mode.Float, 100f, 100f, false)]
    [InlineData(Mode.Fixed, 2000f, 150f, true)]
    public void TheTouchAreaReleasesTouchesThatLeaveIt(Mode mode, float x, float y, bool steers)
    {
        // Pointer y counts from the bottom, while these bounds count from the top. A touch at y
        // 600 is 120 below the top and inside the 400; one at y 100 is 620 below it and outside.
        using var stick = Build(mode, area: new Rect(0, 0, 500, 400));

        stick.Down(x, y);
        stick.Drag(x + 20, y);

        Assert.Equal(steers, stick.Joystick.Horizontal != 0);
        // x 2020 is far past the rim of the base at 150, so the axis is clamped to a full 1.
        if (mode == Mode.Fixed) Assert.Equal(1f, stick.Joystick.Horizontal);
    }

    /// <summary>
    /// Only an unfinished tutorial standing at step 2 advances, to 3. Step 5 stays as it is, and so
    /// does a finished tutorial.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3)]
    [InlineData(0, 5, 5)]
    [InlineData(1, 2, 2)]
    public void TheFirstTouchRunsTheMovementLessonOnce(int tutorialDone, int stepBefore, int stepAfter)
    {
        using var stick = Build(Mode.Fixed, tutorialDone: tutorialDone);
        // The step is set after Build, so that nothing done at startup can change the starting
        // value.
        stick.Spa.Tutorial.step = stepBefore;

        stick.Down(200, 150);
        stick.Drag(220, 150);
        stick.Up(220, 150);
        // The second press must not advance the lesson again, which is why the first row expects 3
        // and not 4.
        stick.Down(200, 150);

        Assert.Equal(stepAfter, stick.Spa.Tutorial.step);
    }

    [Fact]
    public void SetModeChangesOnlyTheNumberUntilTheSettingsApply()
    {
        using var stick = Build(Mode.Fixed);
        Assert.False(stick.AreaImage.Enabled);

        // 5 is ignored and the mode stays Fixed. 2 is accepted, but the base stays visible and the
        // area image off until OnChangeSettings runs, so a change of mode takes both calls.
        stick.Joystick.SetMode(5);
        Assert.Equal(Mode.Fixed, stick.Joystick.m_JoystickMode);
        stick.Joystick.SetMode(2);
        Assert.True(stick.Base.GameObject.ActiveSelf);

        stick.Joystick.OnChangeSettings();
        Assert.False(stick.Base.GameObject.ActiveSelf);
        Assert.True(stick.AreaImage.Enabled);
    }

    [Fact]
    public void ScreenTouchesReachTheStickAndFeedTheMovementAxes()
    {
        using var stick = Build(Mode.Fixed);
        // The axes are read through the interface, so the test also covers what the joystick
        // offers to code that knows only IMoveInput.
        IMoveInput input = stick.Joystick;

        // The touch is 50 right of the base's centre at 150, hence 0.5. Both the press and the
        // release are checked after a step.
        stick.Spa.World.Host.Input.PointerDown(new Vector2(200, 150));
        stick.Spa.World.Step();
        Assert.Equal((0.5f, 0f), (input.Horizontal, input.Vertical));

        stick.Spa.World.Host.Input.PointerUp(new Vector2(200, 150));
        stick.Spa.World.Step();
        Assert.Equal((0f, 0f), (input.Horizontal, input.Vertical));
    }

    [Fact]
    public void OutsideACanvasTheStickLogsAndIgnoresTouches()
    {
        using var stick = Build(Mode.Fixed, inCanvas: false);

        // The same touch gives 0.5 inside a canvas, so zero axes here mean that it was ignored.
        stick.Down(200, 150);

        Assert.Contains("Joystick is not in the canvas!", stick.Spa.Errors);
        Assert.Equal((0f, 0f), stick.Axes);
    }
}
