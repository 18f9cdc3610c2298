/*
 * Copies references from the two finished HUD records to the UI manager, and creates nothing
 * itself. It must run after HudCanvas.Build and MainCanvas.Build, because each assignment takes
 * the field's value at that moment and a control replaced later would leave the manager with the
 * old one. The first block takes the player's HUD and the second the main canvas, apart from a few
 * lines that draw on the site, the tablet or the logo table.
 */
using Spa.Scenes.Art;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>Points the HUD hub at the controls of both canvases.</summary>
public static class HudHub
{
    public static void Wire(UIManager ui, SpaSite site, PlayerHud hud, MainHud main)
    {
        ui.PlayerCanvas = hud.Canvas;
        ui.MainCanvas = main.Canvas;
        ui.Loading = hud.Loading;
        ui.CashBarText = hud.CashBarText;
        ui.CashTransectionText = hud.CashTransectionText;
        ui.interactButton = hud.interactButton;
        ui.RepairButton = hud.RepairButton;
        ui.DoorButton = hud.DoorButton;
        ui.PlaceButton = hud.PlaceButton;
        ui.PickupButton = hud.PickupButton;
        ui.LeaveCounter = hud.LeaveCounter;
        ui.ZoomButton = hud.ZoomButton;
        ui.UnZoomButton = hud.UnZoomButton;
        ui.DropButton = hud.DropButton;
        ui.BroomButton = hud.BroomButton;
        ui.SprayButton = hud.SprayButton;
        ui.ToolsButton = hud.ToolsButton;
        ui.TabletButton = hud.TabletButton;
        // The player comes from the site, so it has to be set there before wiring.
        ui.FPController = site.Player;
        ui.pauseButton = hud.pauseButton;
        ui.UnPaidBill = hud.UnPaidBill;
        // The only mark taken from inside the tablet, so main.Tablet must already be built or this
        // line throws.
        ui.UnPaidBillTab = main.Tablet.UnpaidBillMark;
        ui.skipTimeBtn = hud.skipTimeBtn;
        ui.HygieneMeter = hud.HygieneMeter;
        ui.clockText = hud.clockText;
        ui.customerTimingText = hud.customerTimingText;
        ui.dayText = hud.dayText;
        ui.GarbageFill = hud.GarbageFill;
        ui.NotificationText = hud.NotificationText;
        ui.TooltipBox = hud.TooltipBox;
        ui.TooltipText = hud.TooltipText;
        ui.InteractionTutorialFinger = hud.InteractionTutorialFinger;
        ui.InteractionText = hud.InteractionText;
        ui.gymLogoImg = hud.gymLogoImg;
        ui.gymNameText = hud.gymNameText;
        // The logo buttons of the rename panel pass an index into Logos.All to selectLogo, so the
        // manager must get its sprites from the same table in the same order.
        ui.logoSprites = Logos.All;

        ui.NotEnoughCashError = main.NotEnoughCashError;
        ui.PurchasePanel = main.PurchasePanel;
        ui.Price = main.Price;
        ui.nameText = main.nameText;
        ui.PurchaseBtn = main.PurchaseBtn;
        ui.UnlockWithADBtn = main.UnlockWithADBtn;
        ui.FreeCashBtn = main.FreeCashBtn;
        ui.levelLockPopUp = main.levelLockPopUp;
        ui.levelLockText = main.levelLockText;
        ui.RewardPanel = main.RewardPanel;
        ui.RewardDescription = main.RewardDescription;
        ui.PausePanel = main.PausePanel;
        ui.versionText = main.versionText;
        ui.ChangePanel = main.ChangePanel;
        ui.logoSelections = main.logoSelections;
        ui.RenameCam = main.RenameCam;
        ui.musicOptions = main.musicOptions;
        ui.mute = main.mute;
        ui.FrameRateSlider = main.FrameRateSlider;
        ui.ShadowsSlider = main.ShadowsSlider;
        // The music and sound sliders are not handed over, because PausePanel binds them straight
        // to the sound manager.
        ui.CamSensSlider = main.CamSensSlider;
    }
}
