/*
 * Carries references to the player's on-screen controls from the code that builds them to the code
 * that wires them, and has no behaviour of its own. The scene gets one from HudCanvas.Build and
 * passes it on to SpaWiring, TutorialProps and PlayerTools. Each field starts as null despite its
 * non-null type, so it must be assigned before a wiring step reads it.
 */
namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>The controls of the player's HUD that the managers point at.</summary>
public sealed class PlayerHud
{
    public GameObject Canvas = null!, Joystick = null!;
    /// <summary>
    /// PlayerTools.Joystick gives these two to the stick it adds to Joystick, whose own
    /// RectTransform becomes the touch area.
    /// </summary>
    public RectTransform JoystickBase = null!, JoystickHandle = null!;
    public ToolsPanel Tools = null!;
    public GameObject Loading = null!;
    public Label CashBarText = null!, CashTransectionText = null!;
    public Image LevelBar = null!;
    public Label LevelText = null!, XpText = null!;
    public Label dayText = null!, clockText = null!, customerTimingText = null!, gymNameText = null!;
    public Image gymLogoImg = null!;
    public GameObject HygieneMeter = null!;
    public Image GarbageFill = null!;
    public Button interactButton = null!, RepairButton = null!, DoorButton = null!, PlaceButton = null!, PickupButton = null!;
    public Button DropButton = null!, BroomButton = null!, SprayButton = null!, ToolsButton = null!, TabletButton = null!;
    public Button LeaveCounter = null!, ZoomButton = null!, UnZoomButton = null!;
    public GameObject pauseButton = null!, skipTimeBtn = null!, UnPaidBill = null!;
    public Label NotificationText = null!;
    public GameObject TooltipBox = null!;
    public Label TooltipText = null!;
    public GameObject InteractionTutorialFinger = null!;
    public Label InteractionText = null!;
    public GameObject ObjectivePanel = null!;
    public Label ObjectiveText = null!;
}
