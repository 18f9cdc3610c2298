using Spa.Scenes.Kestrovaline.Stations;

namespace Spa.Scenes.Kestrovaline;

/// <summary>The gameplay scene: the spa on its street, built area by area, then its managers wired together.</summary>
public static class KestrovalineScene
{
    public const string Name = "Kestrovaline";

    public static void Build(Scene scene)
    {
        var site = new SpaSite(scene);
        var stations = new StationCatalog();
        Street.Build(site);
        Building.Build(site);
        Entrance.Build(site, doorsStandOpen: false);
        Lobby.Build(site);
        FrontDesk.Build(site);
        ChangeRooms.Build(site, stations);
        TreatmentHall.Build(site, stations);
        site.Machines = stations.Machines;
        Sky.Build(site);
        PlayerRig.Build(site);
    }
}
