namespace Spa.Game;

// The interaction ray: every frame a ray through the screen centre; when the looked-at object changes, its
// tag or name decides which context button is offered and what it does (CameraRaycast.Dispatch.cs). During
// the first-play tutorial the cleaning and repair prompts follow the hit every frame.
public sealed partial class CameraRaycast : Component
{
    public static CameraRaycast? instance;

    public float rayDistance = 2;
    public Camera? mainCamera;
    public int interactableLayer = Physics.AllLayers;
    [RuntimeState] public GameObject? lastHighlightedObject;

    private static UIManager Hud => UIManager.instance!;

    private static bool IsTutorial => GymManager.instance?.IsTutorial ?? false;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (!mainCamera.IsAlive()) mainCamera = Camera.Main;
        Hud.interactButton.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!mainCamera.IsAlive()) return;
        var ray = mainCamera.ScreenPointToRay(ScreenCentre(Device.ScreenWidth, Device.ScreenHeight));
        if (!Physics.Raycast(ray, out var hit, rayDistance, interactableLayer))
        {
            LookAtNothing();
            return;
        }
        // A remembered object that has since been destroyed is never hit again, so it counts as none.
        var looked = hit.Collider.GameObject;
        if (looked != lastHighlightedObject)
        {
            lastHighlightedObject = looked;
            if (!Offer(looked)) return;
        }
        if (IsTutorial) ShowPrompt(looked.Tag);
    }

    // Whole pixels: an odd width still lands on the pixel left of the middle.
    internal static Vector2 ScreenCentre(int width, int height) => new(width / 2, height / 2);

    private void LookAtNothing()
    {
        Hud.interactButton.GameObject.SetActive(false);
        Hud.PickupButton.GameObject.SetActive(false);
        Hud.PlaceButton.GameObject.SetActive(false);
        lastHighlightedObject = null;
        if (!IsTutorial) return;
        var tutorial = TutorialManager.instance!;
        if (tutorial.CanShowCleanFinger) Hud.BroomButton.GameObject.SetActive(false);
        else if (tutorial.CanShowSprayFinger) Hud.SprayButton.GameObject.SetActive(false);
        Hud.HideExtraTutorialText();
    }

    // Prompts are only ever shown here; a frame without a hit and the tutorial itself hide them.
    private static void ShowPrompt(string tag)
    {
        var tutorial = TutorialManager.instance!;
        if (tag == "dirt" && tutorial.CanShowCleanFinger)
        {
            Hud.BroomButton.GameObject.SetActive(true);
            Hud.ShowExtraTutorialText("PRESS & HOLD TO MOP & CLEAN!");
        }
        else if (tag == "machine" && tutorial.CanShowRepairFinger)
        {
            Hud.ShowExtraTutorialText("PRESS & HOLD TO REPAIR!");
        }
        else if (tag == "smell" && tutorial.CanShowSprayFinger)
        {
            Hud.SprayButton.GameObject.SetActive(true);
            Hud.ShowExtraTutorialText("PRESS & HOLD TO REMOVE ODOUR!");
        }
    }
}
