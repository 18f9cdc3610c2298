namespace Spa.Game;

// The four new-area tours, one per stored level 2 to 5: from the tablet button through the store tab to one
// store row and its purchase. Each call runs the step its counter holds, then counts up; past the end it only counts.
public sealed partial class TutorialManager
{
    private const float TourEndDelay = 120;

    private sealed record AreaTour(string Key, int Row, float ScrollbarValue, string Objective, Action<GymManager> ClearFlag);

    private static readonly AreaTour FeetTour =
        new("NewAreaTutorial", 22, 0.36f, "Purchase a Feet Massage Chair!", spa => spa.IsNewAreaTutorial = false);
    private static readonly AreaTour BeltTour =
        new("NewAreaTutorialBelt", 25, 0.36f, "Purchase a Massage Belt!", spa => spa.IsNewAreaBeltTutorial = false);
    private static readonly AreaTour HeadTour =
        new("NewAreaTutorialHead", 28, 0.46f, "Purchase a Head Massager!", spa => spa.IsNewAreaHeadTutorial = false);
    // The level-5 tour shows the level-4 text.
    private static readonly AreaTour HandTour =
        new("NewAreaTutorialHand", 31, 0.56f, "Purchase a Head Massager!", spa => spa.IsNewAreaHandHeldTutorial = false);

    // The level-2 tour first shows its area; its tablet prompts begin with the next call.
    public void UnlockArea() => RunTour(ref unlockAreaSteps, FeetTour, UnlockArea, showsAreaFirst: true);

    public void UnlockAreaBelt() => RunTour(ref unlockBeltSteps, BeltTour, UnlockAreaBelt);

    public void UnlockAreaHead() => RunTour(ref unlockHeadSteps, HeadTour, UnlockAreaHead);

    public void UnlockAreaHandHeld() => RunTour(ref unlockHeldSteps, HandTour, UnlockAreaHandHeld);

    private void RunTour(ref int counter, AreaTour tour, Action next, bool showsAreaFirst = false)
    {
        if (showsAreaFirst && counter == 0) areaToUnlock.SetActive(true);
        else RunTourStep(tour, showsAreaFirst ? counter - 1 : counter, next);
        counter++;
    }

    // `next` is the tour's own operation; a method group makes equal delegates, so a later one removes it.
    private void RunTourStep(AreaTour tour, int tourStep, Action next)
    {
        switch (tourStep)
        {
            case 0:
                NewArea.SetActive(false);
                areaToUnlock.SetActive(false);
                PromptTablet(next);
                break;
            case 1:
                PromptStoreTab(next);
                break;
            case 2:
                PromptStoreRow(next, itemFingerNewArea, tour.Row, tour.Objective, tour.ScrollbarValue);
                break;
            case 3:
                PromptPurchase(next, itemFingerNewArea, tour.Row);
                break;
            case 4:
                // The tablet stays on the store screen; the billing loop runs already, so its request changes nothing.
                EndLesson(() =>
                {
                    Prefs.SetInt(tour.Key, 1);
                    tour.ClearFlag(GymManager.instance!);
                });
                Hud.StartBilling(TourEndDelay);
                break;
        }
    }
}
