namespace Spa.Game;

// Shrinks its button while pressed and springs it back on release, on real time so it also works in the
// pause menu. A button that is not interactable at the press or at the release keeps its scale and stays quiet.
public class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    [RuntimeState] public RectTransform rectTransform = null!;
    [RuntimeState] public Vector3 originalScale;
    public bool playSound = true;
    public float pressedScaleFactor = 0.9f;
    public float animationDuration = 0.2f;
    [RuntimeState] public Button? button;

    protected override void Start()
    {
        rectTransform = GameObject.RectTransform!;
        originalScale = rectTransform.LocalScale;
        button = GetComponent<Button>();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!CanAnimate()) return;
        ScaleTo(originalScale * pressedScaleFactor);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (!CanAnimate()) return;
        ScaleTo(originalScale);
        // Scenes without the audio manager (the main menu) tap silently.
        if (playSound) SfxManager.instance?.Play(SfxManager.instance.buttonTap);
    }

    private bool CanAnimate() => button.IsAlive() && button.Interactable;

    private void ScaleTo(Vector3 scale) =>
        rectTransform.TweenScale(scale, animationDuration).SetEase(Ease.OutBack).SetUnscaled();
}
