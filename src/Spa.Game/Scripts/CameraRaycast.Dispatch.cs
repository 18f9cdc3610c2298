namespace Spa.Game;

// What a newly looked-at object offers. The first row whose tag or name matches decides; a row whose
// condition fails binds nothing, and since tags exclude each other the buttons then stay as they were.
public sealed partial class CameraRaycast
{
    private static PlayerManager Player => PlayerManager.instance!;

    private static bool FreeHands => !Player.HoldingSomthing;

    // False when the frame must end at once: the counter before the tutorial's desk lesson.
    private bool Offer(GameObject looked)
    {
        if (looked.CompareTag("CashCounter")) return OfferRegister(looked);
        if (looked.Name == "GymForSale") Bind(Hud.interactButton, ContinueTutorial);
        else if (looked.CompareTag("GarbageItem")) OfferPickUp(looked);
        else if (looked.CompareTag("Garbage")) OfferDisposal();
        else if (looked.CompareTag("Broom") || looked.CompareTag("Spray") || looked.CompareTag("Wrench")) OfferToolProp();
        else if (looked.CompareTag("door")) OfferDoor();
        return true;
    }

    private bool OfferRegister(GameObject counter)
    {
        if (IsTutorial && TutorialManager.instance!.step < 16) return false;
        if (!IsTutorial && Player.HoldingSomthing) ToolHandler.Instance?.SelectTool((int)ToolsType.Hands);
        var register = counter.GetComponent<CashCounterManager>();
        Bind(Hud.interactButton, () =>
        {
            if (register.IsAlive()) register.StartRegister();
        });
        return true;
    }

    private static void OfferPickUp(GameObject bag)
    {
        if (FreeHands) Bind(Hud.PickupButton, () => Player.PickGarbage(bag));
    }

    private static void OfferDisposal()
    {
        if (Player.HoldingSomthing && Player.EquipedTool == ToolsType.Hands) Bind(Hud.interactButton, Player.DisposePackage);
    }

    private static void OfferToolProp()
    {
        if (FreeHands) Bind(Hud.interactButton, ContinueTutorial);
    }

    // In the tutorial the doors open only as its door lesson; afterwards each press toggles them as they stand then.
    private static void OfferDoor()
    {
        if (!FreeHands) return;
        if (!IsTutorial) Bind(Hud.interactButton, () => GymManager.instance!.ShopStatus(!GymManager.instance.isShopOpen));
        else if (TutorialManager.instance!.step == 5) Bind(Hud.interactButton, ContinueTutorial);
    }

    private static void ContinueTutorial() => TutorialManager.instance?.Continue();

    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
        button.GameObject.SetActive(true);
    }
}
