using Spa.Scenes.Kestrovaline.Hud;
using Spa.Scenes.Kestrovaline.Stations;

namespace Spa.Scenes.Kestrovaline;

/// <summary>The gameplay scene: the spa on its street, built area by area, then its managers wired together.</summary>
public static class KestrovalineScene
{
    public const string Name = "Kestrovaline";
    private const string TutorialDoneKey = "ZorvTutorial";

    public static void Build(Scene scene)
    {
        bool tutorialDone = Prefs.GetInt(TutorialDoneKey, 0) != 0;
        var site = new SpaSite(scene);
        var stations = new StationCatalog();
        Street.Build(site);
        Building.Build(site);
        // Outside the first-play tutorial nothing swings the doors any more, so a finished spa greets with them open.
        Entrance.Build(site, doorsStandOpen: tutorialDone);
        Lobby.Build(site);
        FrontDesk.Build(site);
        ChangeRooms.Build(site, stations);
        TreatmentHall.Build(site, stations);
        site.Machines = stations.Machines;
        Sky.Build(site);
        PlayerRig.Build(site);

        var managers = new SpaManagers(site)
        {
            Desk = site.FrontDesk.AddComponent<CashCounterManager>(),
            Player = site.Player.AddComponent<PlayerManager>(),
        };
        var hud = HudCanvas.Build(site, managers);
        var main = MainCanvas.Build(site, managers);
        var desk = RegisterScreen.Build(site, managers);
        Sky.Clock(site, managers.Gym);
        SpaWiring.Wire(site, managers, hud, main, desk);
        TutorialProps.Wire(site, managers, hud, main, firstPlay: !tutorialDone);
        PlayerTools.Wire(site, hud, main);
    }
}
