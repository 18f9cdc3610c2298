namespace Quillmarsh;

// The on-screen movement stick: a base, a handle inside it and a touch area. A touch and drag become two
// axes (the handle's offset over half the base's size, three decimals) for the movement controller.
// The layout must fit the arithmetic: the base anchored at the canvas's bottom-left with its pivot at its
// centre, and the touch area's anchored position and size, times the canvas scale, giving its bounds
// measured from the screen's left and top edges.
public class JoystickFp : Component, IMoveInput, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public enum JoystickMode
    {
        Fixed = 0,
        FixedFloating = 1,
        Float = 2,
        Dynamic = 3,
    }

    public delegate void JoystickInputDelegate(ref Vector2 input, PointerEvent eventData);

    private const float ZeroSqrLength = 9.9999994e-11f;
    private const float UnitLengthFloor = 1e-05f;
    private const int MovementLessonStep = 2;

    public JoystickMode m_JoystickMode = JoystickMode.Fixed;
    public RectTransform m_HandleRectTransform = null!;
    public RectTransform m_HandleBaseRectTransform = null!;
    public RectTransform m_JoystickTouchArea = null!;
    private JoystickInputDelegate? m_JoystickInputDelegate;
    private Image? m_JoystickTouchAreaImage;
    private Vector2 m_JoystickTouchAreaMinPosition;
    private Vector2 m_JoystickTouchAreaMaxPosition;
    private Vector2 m_OriginalPosition;
    private Vector2 m_FixedFloatPivot;
    private float m_ScreenHeight;
    private bool m_PointerIsInJoystickArea;
    private Canvas? m_Canvas;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    [RuntimeState] public Vector2 InputLocalPosition;

    private float Scale => m_Canvas!.ScaleFactor;
    private Vector2 BaseSize => m_HandleBaseRectTransform.SizeDelta;

    protected override void Awake()
    {
        // The stick's own image is what pointers hit.
        if (GetComponent<Image>() is null) GameObject.AddComponent<Image>();
        m_ScreenHeight = Device.ScreenHeight;
    }

    protected override void Start()
    {
        m_Canvas = GetComponentInParent<Canvas>();
        if (m_Canvas is null)
        {
            Log.Error("Joystick is not in the canvas!");
            return;
        }
        m_JoystickTouchAreaImage = m_JoystickTouchArea.GetComponent<Image>();
        m_OriginalPosition = m_HandleBaseRectTransform.AnchoredPosition;
        m_HandleRectTransform.Pivot = m_HandleRectTransform.AnchorMin = m_HandleRectTransform.AnchorMax = Vector2.Half;
        m_HandleRectTransform.AnchoredPosition = Vector2.Zero;

        var area = m_JoystickTouchArea.AnchoredPosition;
        var size = m_JoystickTouchArea.Rect;
        m_JoystickTouchAreaMinPosition = new Vector2(area.X * Scale, area.Y * Scale);
        m_JoystickTouchAreaMaxPosition = new Vector2((area.X + size.Width) * Scale, (area.Y + size.Height) * Scale);
        ResetStick();
        OnChangeSettings();
    }

    public void OnChangeSettings()
    {
        switch (m_JoystickMode)
        {
            case JoystickMode.Fixed:
                ShowBaseAtOrigin();
                SetTouchAreaImage(false);
                m_JoystickInputDelegate = FromBase;
                break;
            case JoystickMode.FixedFloating:
                ShowBaseAtOrigin();
                SetTouchAreaImage(true);
                m_JoystickInputDelegate = FromPivot;
                break;
            case JoystickMode.Float:
                m_HandleBaseRectTransform.GameObject.SetActive(false);
                SetTouchAreaImage(true);
                m_JoystickInputDelegate = FromBase;
                break;
            case JoystickMode.Dynamic:
                m_HandleBaseRectTransform.GameObject.SetActive(false);
                SetTouchAreaImage(true);
                m_JoystickInputDelegate = FromBaseFollowing;
                break;
        }
    }

    // Only changes the number: the set-up of the last mode stays until OnChangeSettings runs.
    public void SetMode(int value)
    {
        if (value is >= 0 and <= 3) m_JoystickMode = (JoystickMode)value;
    }

    // Outside a canvas the stick has no scale to work with and ignores touches.
    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (m_Canvas is null) return;
        m_PointerIsInJoystickArea = true;
        if (m_JoystickMode == JoystickMode.FixedFloating)
        {
            m_FixedFloatPivot = eventData.Position;
        }
        else if (m_JoystickMode is JoystickMode.Float or JoystickMode.Dynamic)
        {
            m_HandleBaseRectTransform.GameObject.SetActive(true);
            m_HandleBaseRectTransform.AnchoredPosition = eventData.Position / Scale;
        }
        OnDrag(eventData);
    }

    // A touch that leaves the area stays released until the next pointer down; Fixed has no area test.
    public virtual void OnDrag(PointerEvent eventData)
    {
        if (m_Canvas is null) return;
        if (m_JoystickMode != JoystickMode.Fixed && m_PointerIsInJoystickArea)
            m_PointerIsInJoystickArea = InTouchArea(eventData.Position);
        if (!m_PointerIsInJoystickArea)
        {
            ResetStick();
            return;
        }
        var input = InputLocalPosition;
        m_JoystickInputDelegate?.Invoke(ref input, eventData);
        InputLocalPosition = input;
        m_HandleRectTransform.AnchoredPosition = InputLocalPosition;
        Horizontal = Axis(InputLocalPosition.X, BaseSize.X);
        Vertical = Axis(InputLocalPosition.Y, BaseSize.Y);

        if (GymManager.instance?.IsTutorial == true && TutorialManager.instance is { step: MovementLessonStep } tutorial)
            tutorial.Continue();
    }

    public virtual void OnPointerUp(PointerEvent eventData) => ResetStick();

    private void ResetStick()
    {
        if (m_JoystickMode is JoystickMode.Float or JoystickMode.Dynamic)
        {
            m_HandleBaseRectTransform.GameObject.SetActive(false);
            m_HandleBaseRectTransform.AnchoredPosition = m_OriginalPosition;
        }
        m_HandleRectTransform.AnchoredPosition = Vector2.Zero;
        Horizontal = 0;
        Vertical = 0;
    }

    // Rounded in double precision, halves to even (0.0625 gives 0.062).
    private static float Axis(float offset, float size) =>
        (float)Math.Round((double)(offset / (size * 0.5f)), 3, MidpointRounding.ToEven);

    // The vertical bound is measured down from the top of the screen; all four bounds are inclusive.
    private bool InTouchArea(Vector2 p)
    {
        float fromTop = m_ScreenHeight - p.Y;
        return m_JoystickTouchAreaMinPosition.X <= p.X && p.X <= m_JoystickTouchAreaMaxPosition.X
            && m_JoystickTouchAreaMinPosition.Y <= fromTop && fromTop <= m_JoystickTouchAreaMaxPosition.Y;
    }

    private void ShowBaseAtOrigin()
    {
        m_HandleBaseRectTransform.GameObject.SetActive(true);
        if (m_OriginalPosition.SqrMagnitude >= ZeroSqrLength) m_HandleBaseRectTransform.AnchoredPosition = m_OriginalPosition;
    }

    private void SetTouchAreaImage(bool enabled)
    {
        if (m_JoystickTouchAreaImage is not null) m_JoystickTouchAreaImage.Enabled = enabled;
    }

    private void FromBase(ref Vector2 input, PointerEvent eventData) =>
        input = Clamped((eventData.Position - m_HandleBaseRectTransform.AnchoredPosition * Scale) / Scale, follow: false);

    private void FromBaseFollowing(ref Vector2 input, PointerEvent eventData) =>
        input = Clamped((eventData.Position - m_HandleBaseRectTransform.AnchoredPosition * Scale) / Scale, follow: true);

    private void FromPivot(ref Vector2 input, PointerEvent eventData) =>
        input = Clamped((eventData.Position - m_FixedFloatPivot) / Scale, follow: false);

    // The half width is the radius in both directions; a following base is dragged by the overshoot.
    private Vector2 Clamped(Vector2 offset, bool follow)
    {
        var size = BaseSize;
        float length = offset.Magnitude;
        if (length <= size.X * 0.5f) return offset;
        var unit = length > UnitLengthFloor ? offset / length : Vector2.Zero;
        var clamped = new Vector2(unit.X * size.X * 0.5f, unit.Y * size.Y * 0.5f);
        if (follow) m_HandleBaseRectTransform.AnchoredPosition += offset - clamped;
        return clamped;
    }
}
