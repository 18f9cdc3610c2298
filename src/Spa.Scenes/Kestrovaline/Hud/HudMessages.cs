/*
 * Builds the HUD's message elements on the canvas it is given and stores them in the PlayerHud.
 * The notification and the loading cover get a fade that switches them off by itself, while the
 * objective, tooltip and tutorial parts stay until other code hides them. The loading cover is
 * built last so that it lies over the rest.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>The HUD's messages: the loading cover, notifications, the objective, tooltips and the tutorial's hint.</summary>
public static class HudMessages
{
    public static void Build(Transform canvas, PlayerHud hud)
    {
        var box = Image("NotificationBox", canvas, Top, new Vector2(0, -140), new Vector2(440, 64), Icons.Panel, Palette.Teal);
        hud.NotificationText = Label("NotificationText", box.Transform, Center, Vector2.Zero, new Vector2(420, 60), "", 30, Palette.White);
        hud.NotificationText.Bold = true;
        // The fade goes on the box and not on the text, so both vanish together: full until 2,
        // half at 2.4, off at 2.8. Only the text is stored in the HUD record, so its holder
        // reaches the box as the text's parent.
        Fades.ShowThenHide(box.GameObject, 2, 0.8f);
        box.GameObject.SetActive(false);

        hud.ObjectivePanel = Image("ObjectivePanel", canvas, Left, new Vector2(16, 60), new Vector2(320, 90), Icons.Panel,
            Palette.White.WithAlpha(0.9f)).GameObject;
        hud.ObjectiveText = Label("ObjectiveText", hud.ObjectivePanel.Transform, Center, Vector2.Zero, new Vector2(300, 80), "", 22,
            Palette.Charcoal);
        hud.ObjectivePanel.SetActive(false);

        hud.TooltipBox = Image("TooltipBox", canvas, Bottom, new Vector2(0, 150), new Vector2(400, 50), Icons.Panel,
            Palette.Charcoal.WithAlpha(0.85f)).GameObject;
        hud.TooltipText = Label("TooltipText", hud.TooltipBox.Transform, Center, Vector2.Zero, new Vector2(390, 46), "", 22, Palette.Cream);
        hud.TooltipBox.SetActive(false);

        // Points at the hold buttons it overlaps, so presses go through it.
        var finger = Image("InteractionTutorialFinger", canvas, BottomRight, new Vector2(-90, 250), new Vector2(70, 70), Icons.Finger,
            Color.White);
        finger.RaycastTarget = false;
        hud.InteractionTutorialFinger = finger.GameObject;
        hud.InteractionTutorialFinger.SetActive(false);
        // A sibling of the finger and not its child, so the two must be shown and hidden
        // separately.
        hud.InteractionText = Label("InteractionText", canvas, Bottom, new Vector2(0, 220), new Vector2(500, 44), "", 26, Palette.Gold);
        hud.InteractionText.Bold = true;
        hud.InteractionText.GameObject.SetActive(false);

        // Covers the first moments of the scene; the scene, not the game, takes it away.
        var loading = Backdrop("Loading", canvas, Palette.DeepTeal);
        Label("LoadingText", loading.Transform, Center, Vector2.Zero, new Vector2(600, 80), "Loading...", 48, Palette.Cream);
        Image("LoadingLogo", loading.Transform, Center, new Vector2(0, 120), new Vector2(140, 140), Logos.All[0], Color.White);
        // Unlike the notification, the cover is left switched on, so it is seen at once and is
        // gone after 1.2.
        Fades.ShowThenHide(loading.GameObject, 0.6f, 0.6f);
        hud.Loading = loading.GameObject;
    }
}
